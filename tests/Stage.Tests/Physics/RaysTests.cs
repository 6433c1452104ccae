/*
 * Casts rays at hand-placed colliders and checks which are hit and how far off. Place puts a
 * collider on a new entity through the static Entity.Create, so the world in _world must exist
 * first; xUnit builds a new instance of the class, and so a new world, for each test. No test
 * steps the world, so Rays.Cast has to see colliders as they stand at the moment of the call.
 */
using Stage.Physics;

namespace Stage.Tests.Physics;

public sealed class RaysTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_ray_finds_every_shape_on_its_way_nearest_first_and_zones_too()
    {
        Place(new CapsuleCollider { Radius = 1, Height = 6 }, 0, 1.5f, 30);
        Place(new SphereCollider { Radius = 2, IsTrigger = true }, 0, 0, 20);
        Place(new BoxCollider { Size = new Vector3(4, 4, 0) }, 1, 1, 10);
        Place(new CapsuleCollider { Radius = 1, Height = 6, Direction = 2 }, 0, 0, 40);
        Place(new SphereCollider(), 0, 0, 0);
        Place(new SphereCollider(), 0, 0, -5);
        Place(new SphereCollider(), 0.45f, 0.45f, 5);
        Place(new CapsuleCollider { Radius = 1, Height = 6 }, 0.9f, 2.9f, 50);

        // The upright capsule is met on its side (30 - 1 = 29), the lying one at its tip (40 - 3 =
        // 37), and a shape around the origin counts as 0. The last capsule is a near miss: its
        // lower cap is centred 0.9 to the side and 0.9 up, 1.27 from the ray against a radius of
        // 1.
        Assert.Equal([0, 10, 18, 29, 37], Rays.Cast(Ahead).Select(hit => MathF.Round(hit.Distance, 3)));
    }

    [Fact]
    public void Length_layers_and_switches_leave_colliders_out()
    {
        BoxCollider wanted = Place(new BoxCollider(), 0, 0, 10);
        BoxCollider tooFar = Place(new BoxCollider(), 0, 0, 21);
        BoxCollider disabled = Place(new BoxCollider(), 0, 0, 5);
        BoxCollider destroyed = Place(new BoxCollider(), 0, 0, 6);
        // Sharing the wanted layer leaves each of the other three just one reason to be missed;
        // the box at 7 tests the mask.
        wanted.Entity.Layer = tooFar.Entity.Layer = disabled.Entity.Layer = destroyed.Entity.Layer = 3;
        Place(new BoxCollider(), 0, 0, 7);
        disabled.IsEnabled = false;
        destroyed.Entity.DestroyNow();

        Assert.Same(wanted, Assert.Single(Rays.Cast(Ahead, maxDistance: 20, layerMask: 1 << 3)).Collider);
    }

    [Fact]
    public void Colliders_and_their_clones_follow_parents_and_measures_without_waiting_for_a_step()
    {
        Transform tile = Entity.Create("Tile").Transform;
        BoxCollider original = Place(new BoxCollider { Size = new Vector3(6, 1, 0.2f) }, 2, 0, 0);
        BoxCollider plank = original.Clone(tile);
        original.Entity.IsActive = false;
        Assert.Empty(Rays.Cast(new Ray(new Vector3(0, 0, 1), Vector3.Forward)));

        tile.Position = new Vector3(0, 0, 100);
        tile.LocalScale = new Vector3(2);
        tile.EulerAngles = new Vector3(0, 90, 0);
        // The plank's offset of 2 doubles to 4 and turns to point back along Z, which centres it
        // at 96; its length of 6 becomes 12, so its near end is at 96 - 6 = 90.
        Assert.Equal(90, Assert.Single(Rays.Cast(Ahead)).Point.Z, precision: 3);

        plank.Center = Vector3.Up;
        Assert.Empty(Rays.Cast(Ahead));
    }

    private static T Place<T>(T collider, float x, float y, float z) where T : Collider
    {
        Entity entity = Entity.Create("Thing");
        entity.Transform.Position = new Vector3(x, y, z);
        return entity.Add(collider);
    }
}
