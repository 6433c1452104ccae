/*
 * Checks plane and space segments, triangle area, colour text and the inversion of curves, with
 * stress on degenerate input and float rounding. The tests are pure calculations, so they need no
 * TestWorld and share no state.
 */
using Tovi.Engine;
using Tovi.Engine.Extensions;

namespace Externals.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// Both coordinates of the out point hold this value when the segments do not meet.
    /// </summary>
    private const float Nowhere = float.MaxValue;

    /// <summary>
    /// The third segment starts on the diagonal's end, which counts as meeting. The fourth overlaps
    /// the diagonal on the same line and does not; the last stops just short of (1, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, 1, 1)]
    [InlineData(2, 0, 0, 2, 1, 1)]
    [InlineData(2, 2, 3, 0, 2, 2)]
    [InlineData(1, 1, 3, 3, Nowhere, Nowhere)]
    [InlineData(0, 2, 0.9f, 1.1f, Nowhere, Nowhere)]
    public void Segments_meet_only_where_they_cross_or_touch(float x1, float y1, float x2, float y2, float x, float y)
    {
        var diagonal = new LineSegment2(Vector2.Zero, new Vector2(2, 2));

        bool meets = diagonal.Intersection(new LineSegment2(new(x1, y1), new Vector2(x2, y2)), out Vector2 point);

        Assert.Equal((x != Nowhere, new Vector2(x, y)), (meets, point));
    }

    [Fact]
    public void A_segment_measures_points_and_meets_lines_between_its_ends()
    {
        var segment = new LineSegment2(Vector2.Zero, new Vector2(3, 4));

        // Projection is a fraction of the segment's length and is not clamped: (6, 8) lies 10
        // along a segment 5 long, which gives 2.
        Assert.Equal(2, segment.Projection(new Vector2(6, 8)), precision: 5);
        // The segment's direction is taken at unit length, (0.6, 0.8), so its cross product with
        // (0, 1) is 0.6.
        Assert.Equal(0.6f, segment.Cross(Vector2.UnitY), precision: 5);
        Assert.Equal("(0.00, 0.00),(3.00, 4.00)", segment.ToString());
        // The second argument is the direction of an endless line: it starts at y = 9 and points
        // upward, yet meets the segment below it.
        Assert.True(segment.Intersection(new Vector3(1.5f, 9, 0), Vector3.Up, out Vector2 point));
        Assert.Equal(segment.Center, point);
        Assert.False(segment.Intersection(new Vector3(4, 9, 0), Vector3.Up, out _));
        // A segment of almost no length gives 0 instead of a quotient blown up by a tiny divisor.
        Assert.Equal(0, new LineSegment3(Vector3.Zero, new Vector3(1e-7f)).Projection(Vector3.One));
    }

    [Fact]
    public void Points_on_one_line_have_no_area_rather_than_no_number()
    {
        Assert.Equal(6, VectorUtils.TriangleArea(Vector2.Zero, new Vector2(4, 0), new Vector2(0, 3)));
        // Many points on one line give rounding its chance to produce NaN, which InRange would
        // reject.
        Assert.All(Enumerable.Range(1, 200), step => Assert.InRange(
            VectorUtils.TriangleArea(Vector2.Zero, new Vector2(0.01f * step), new Vector2(3)), 0, 0.01f));
    }

    [Fact]
    public void Colours_are_clamped_and_rounded_into_hexadecimal() =>
        Assert.Equal("33FF8000", new Color(7, 0.5f, -1, 0.2f).ToStringHexARGB());

    [Fact]
    public void A_value_is_found_on_both_slopes_of_a_reranged_hill()
    {
        // Values 0 to 1 become 10 to 20, so 13 is the old 0.3, met once on the way up and once on
        // the way down.
        Curve hill = new Curve(new CurveKey(0, 0), new(1, 1), new(2, 0)).Rerange(0, 1, 10, 20);

        float[] times = [.. hill.InverseEvaluate(13)];

        Assert.Equal([true, false], times.Select(time => time < 1));
        Assert.All(times, time => Assert.InRange(hill.Evaluate(time), 12.99f, 13.01f));
        Assert.Equal(0.5f, Curve.Linear(0, 0, 1, 4).Inverse().Evaluate(2), precision: 4);
    }

    /// <summary>
    /// Neither tolerance can be met. Nothing is nearer than -1, and at 1e7 neighbouring floats lie
    /// 1 apart, where the curve gives 0.25 and then 0.5 around the wanted 0.333.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1e7f, 0.01f)]
    public void The_search_ends_when_floats_can_get_no_nearer(float start, float tolerance) => Assert.InRange(
        Curve.Linear(start, 0, start + 4, 1).InverseEvaluate(0.333f, tolerance).Single(), start + 1, start + 2);
}
