/*
 * Pins down the conventions of the vector, rotation, curve and transform types with values that
 * can be worked out by hand. AssertNear allows for rounding, while plain equality is used where
 * the result must be exact.
 */
namespace Stage.Tests.Maths;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_having_no_direction_is_harmless()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(new Vector3(1, 2, -2) / 3, Quaternion.Looking(new Vector3(1, 2, -2)) * Vector3.Forward);
        // Angles are read back in the range from 0 to 360, so -160 becomes 200 and -10 becomes
        // 350.
        AssertNear(new Vector3(18, 200, 350), Quaternion.Euler(18, -160, -10).EulerAngles);

        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        Assert.Equal(Vector3.Zero, new Vector3(1e-5f, 0, 0).Normalized);
    }

    [Fact]
    public void Interpolations_clamp_and_an_about_turn_stays_level()
    {
        Assert.Equal(Vector3.One, Vector3.Zero.LerpTo(Vector3.One, 7));
        // Opposite directions leave the plane of the turn open. The result must pass through the
        // horizontal, not over the top.
        AssertNear(Vector3.Right, Vector3.Forward.SlerpTo(-Vector3.Forward, 0.5f));

        var curve = Curve.Linear(1, 10, 3, 20);
        Assert.Equal([10, 12.5f, 20], [curve.Evaluate(0), curve.Evaluate(1.5f), curve.Evaluate(9)]);
    }

    [Fact]
    public void Reparenting_keeps_the_placement_in_the_world_and_children_follow_their_parent()
    {
        Transform parent = new Entity("Parent").Transform;
        parent.LocalPosition = new Vector3(5, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        Transform child = new Entity("Child").Transform;
        child.Position = new Vector3(9, 2, 0);

        child.Parent = parent;

        // The child is (4, 2, 0) from its parent. The parent's quarter turn makes world X its
        // local Z, and its scale of 2 halves the lengths, giving (0, 1, 2).
        AssertNear(new Vector3(0, 1, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        parent.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(4, 2, 0), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
