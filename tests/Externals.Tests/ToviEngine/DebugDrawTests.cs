/*
 * Checks the shapes that DebugDraw leaves in Sketch.Marks and the behaviour of its debug line
 * renderer. The first test draws one shape per frame and compares the number of marks and their
 * bounds; the second switches the shared Instance to DEBUG, sets a duration and watches the marks
 * expire.
 */
using Stage.Rendering;
using Tovi.Engine.DebugUtils;
using static Tovi.Engine.DebugUtils.DebugDraw;

namespace Externals.Tests;

public sealed class DebugDrawTests : IDisposable
{
    private static readonly Vector3 Spot = new(1, 2, 3);
    private static readonly Quaternion Unturned = Quaternion.Identity;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Shapes_have_their_marks_and_their_size()
    {
        Check(() => Instance.Circle(Spot, Unturned, 2), marks: 16, size: new(4, 4, 0));
        Check(() => Instance.StarFilled(Spot, Unturned, 1, 2), marks: 32, size: new(4, 4, 0));
        // A quarter turn about Y swaps X and Z, so a box of (1, 2, 3) measures (3, 2, 1).
        Check(() => Instance.Box(Spot, Quaternion.Euler(0, 90, 0), new(default, new(1, 2, 3))), 12, new(3, 2, 1));
        // Direction 9 names no axis, and the capsule then lies along Z.
        Check(() => Instance.Capsule(Spot, Unturned, 1, 6, direction: 9), marks: 68, size: new(2, 2, 6));
        // The points lie along X, yet the capsule stands along Y; their distance of 6 gives its
        // height.
        Check(() => Instance.VertCapsule(Spot - Vector3.Right * 3, Spot + Vector3.Right * 3, 1), 68, new(2, 6, 2));

        void Check(Action draw, int marks, Vector3 size)
        {
            // The step drops the marks of the shape before, which would otherwise add to the
            // count.
            _world.Step();
            draw();
            Bounds drawn = Sketch.Marks.Aggregate(new Bounds(Spot, default), (all, mark) => all.Including(mark.B));
            Assert.Equal(marks, Sketch.Marks.Count);
            Assert.True(Vector3.Distance(drawn.Size, size) < 0.05f, $"{drawn.Size}");
        }
    }

    [Fact]
    public void Debug_lines_stay_for_their_duration_and_refuse_fills_and_single_points()
    {
        Vector3[] triangle = [Spot, Vector3.Up, Vector3.Right];
        Instance.SetRendererType(RendererType.DEBUG);
        // The value 7 leaves DEBUG in force, as the refused polygon below shows.
        Instance.SetRendererType((RendererType)7);
        Instance.Duration = 1;

        Instance.PolyLine(triangle, closed: true);
        Instance.PolyLine([Spot], closed: true);

        Assert.Throws<NotImplementedException>(() => Instance.Polygon(triangle));
        Assert.Equal(["DebugDraw::PolyLine: Not enough points: 1"], _world.Messages(LogLevel.Warning));
        // Three marks are the triangle's closed outline; the single point adds a warning and no
        // mark.
        Assert.Equal(3, Sketch.Marks.Count(mark => mark.Space == SketchSpace.AmongThings));
        Assert.InRange(_world.StepUntil(() => Sketch.Marks.Count == 0), 60, 61);
    }
}
