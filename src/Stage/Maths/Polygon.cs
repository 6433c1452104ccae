namespace Stage.Maths;

/// <summary>Closed outlines, given by their corners in order, either way round.</summary>
public static class Polygon
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        float twice = 0;
        for (int index = 0; index < corners.Length; index++)
        {
            twice += Turn(Vector2.Zero, corners[index], corners[(index + 1) % corners.Length]);
        }

        return twice / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool isInside = false;
        for (int index = 0, before = corners.Length - 1; index < corners.Length; before = index++)
        {
            (Vector2 from, Vector2 to) = (corners[before], corners[index]);
            bool spansPoint = (from.Y > point.Y) != (to.Y > point.Y);
            isInside ^= spansPoint && (Turn(from, to, point) > 0) == (to.Y > from.Y);
        }

        return isInside;
    }

    /// <summary>How far inside the outline a point is; negative outside.</summary>
    public static float Depth(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int index = 0, before = corners.Length - 1; index < corners.Length; before = index++)
        {
            (Vector2 side, Vector2 offset) = (corners[index] - corners[before], point - corners[before]);
            float along = Scalar.Clamp01(Vector2.Dot(offset, side) / MathF.Max(side.LengthSquared(), Vectors.Epsilon));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, side * along));
        }

        return Contains(corners, point) ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>How many corner numbers <see cref="Triangulate"/> writes.</summary>
    public static int TriangleIndexCount(int cornerCount) => 3 * Math.Max(cornerCount - 2, 0);

    /// <summary>
    /// Cuts the outline into triangles by clipping ears, and writes three corner numbers for each.
    /// An outline that crosses itself gets as many triangles, but they may overlap.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector2> corners, Span<int> triangles)
    {
        const int MostOnTheStack = 256;
        Span<int> ring = corners.Length <= MostOnTheStack ? stackalloc int[corners.Length] : new int[corners.Length];
        bool isAnticlockwise = SignedArea(corners) >= 0;
        for (int index = 0; index < ring.Length; index++)
        {
            ring[index] = isAnticlockwise ? index : ring.Length - 1 - index;
        }

        for (; ring.Length >= 3; ring = ring[..^1], triangles = triangles[3..])
        {
            int tip = 0;
            while (tip < ring.Length - 1 && !IsEar(corners, ring, tip))
            {
                tip++;
            }

            (triangles[0], triangles[1], triangles[2]) = CornerAt(ring, tip);
            ring[(tip + 1)..].CopyTo(ring[tip..]);
        }
    }

    private static (int Before, int Tip, int After) CornerAt(ReadOnlySpan<int> ring, int tip) =>
        (ring[(tip + ring.Length - 1) % ring.Length], ring[tip], ring[(tip + 1) % ring.Length]);

    private static bool IsEar(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> ring, int tip)
    {
        (int before, int middle, int after) = CornerAt(ring, tip);
        (Vector2 a, Vector2 b, Vector2 c) = (corners[before], corners[middle], corners[after]);
        foreach (int other in ring)
        {
            Vector2 point = corners[other];
            bool isOwn = point == a || point == b || point == c;
            if (!isOwn && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
            {
                return false;
            }
        }

        return Turn(a, b, c) >= 0;
    }

    /// <summary>Twice the triangle's area, positive when it runs anticlockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
