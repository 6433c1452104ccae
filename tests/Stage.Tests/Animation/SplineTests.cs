/*
 * Walks a spline of four unevenly spaced points frame by frame, recording the segment under the
 * walker before each step and measuring the distance covered.
 */
using Stage.Animation;

namespace Stage.Tests.Animation;

public sealed class SplineTests
{
    [Fact]
    public void A_walker_passes_every_segment_at_an_even_pace_and_stops_on_the_last_point()
    {
        using var world = new TestWorld();
        var spline = Entity.Create("Path").Add<Spline>();
        Vector3[] points = [new(0, 0, 0), new(3, 2, 0), new(12, 4, 5), new(14, 0, 9)];
        Array.ForEach(points, spline.AddPoint);
        var walker = Entity.Create("Balloon").Add(new SplineWalker { Spline = spline, Speed = 6 });
        List<SplineSegment> passed = [];

        while (walker.RelativePosition < 1)
        {
            var before = walker.Transform.Position;
            passed.Add(spline.SegmentAt(walker.RelativePosition));
            world.Step();
            var step = Vector3.Distance(before, walker.Transform.Position);
            // Speed 6 at 60 frames a second makes 0.1 a frame. Only the step that arrives may be
            // shorter, since it is cut off at the last point.
            Assert.InRange(step, walker.RelativePosition < 1 ? 0.09f : 0, 0.11f);
        }

        // Distinct leaves one entry for each segment, in the order walked, so a skipped segment
        // would show here.
        Assert.Equal(points[1..], passed.Distinct().Select(segment => segment.End));
        Assert.Equal([false, false, true], passed.Distinct().Select(segment => segment.IsLast));
        Assert.Equal(points[^1], walker.Transform.Position);
    }
}
