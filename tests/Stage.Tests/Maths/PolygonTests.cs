/*
 * Tests triangulation and signed depth on one concave outline, the first by adding up triangle
 * areas and the second by distances that can be read off the shape.
 */
namespace Stage.Tests.Maths;

public sealed class PolygonTests
{
    /// <summary>A U with a corner in the middle of its straight bottom side. Its area is 7.</summary>
    private static readonly Vector2[] Cup =
        [new(0, 0), new(1.5f, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Triangles_cover_a_concave_outline_exactly_from_whichever_corner_it_starts(bool isClockwise)
    {
        for (int start = 0; start < Cup.Length; start++)
        {
            Vector2[] corners = [.. Cup[start..], .. Cup[..start]];
            // Reversing a span of length 0 changes nothing, so the corners keep their
            // anticlockwise order unless the case asks for clockwise.
            corners.AsSpan(0, isClockwise ? corners.Length : 0).Reverse();
            var triangles = new int[Polygon.TriangleIndexCount(corners.Length)];

            Polygon.Triangulate(corners, triangles);

            Assert.Equal(7, triangles.Chunk(3).Sum(
                triangle => MathF.Abs(Polygon.SignedArea([.. triangle.Select(corner => corners[corner])]))), 0.001f);
        }
    }

    /// <summary>
    /// The second point lies in the notch, 0.5 from both walls. The last is nearest to the corner
    /// (3, 3), 3 and 4 away, hence 5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, 0.25f)]
    [InlineData(1.5f, 2, -0.5f)]
    [InlineData(-1, 1, -1)]
    [InlineData(6, 7, -5)]
    public void Depth_is_the_distance_to_the_outline_and_negative_outside(float x, float y, float depth) =>
        Assert.Equal(depth, Polygon.Depth(Cup, new(x, y)), 0.001f);
}
