namespace Tovi.Engine;

public static class VectorUtils
{
    public const float VectorEqualityEpsilon = 0.001f;

    /// <summary>Maps <paramref name="v"/> from the range x1 to x2 onto the line from y1 to y2, unclamped.</summary>
    public static Vector3 Linear(float v, float x1, float x2, Vector3 y1, Vector3 y2) =>
        (v - x1) * (y2 - y1) / (x2 - x1) + y1;

    /// <summary>Like <see cref="Linear"/>, but never beyond y1 or y2.</summary>
    public static Vector3 LinearClamp(float v, float x1, float x2, Vector3 y1, Vector3 y2) =>
        y1 + (y2 - y1) * Math.Clamp((v - x1) / (x2 - x1), 0, 1);

    /// <summary>The vector at an angle in radians, counter-clockwise from the x axis.</summary>
    public static Vector2 MakeByAngle(float angle, float magnitude = 1) =>
        new(MathF.Cos(angle) * magnitude, MathF.Sin(angle) * magnitude);

    public static float TriangleArea(Vector2 pt1, Vector2 pt2, Vector2 pt3)
    {
        var a = Vector2.Distance(pt1, pt3);
        var b = Vector2.Distance(pt2, pt1);
        var c = Vector2.Distance(pt3, pt2);
        var s = (a + (b + c)) / 2;

        // For points on one line, rounding can take Heron's product just below zero.
        return MathF.Sqrt(MathF.Max(0, (s - a) * ((s - c) * (s * (s - b)))));
    }

    /// <summary>Whether two vectors point the same way, whatever their lengths. Zero points nowhere.</summary>
    public static bool Equals(Vector3 v, Vector3 other, float epsilon) =>
        Vector3.Dot(v.Normalized, other.Normalized) >= 1 - epsilon;

    /// <inheritdoc cref="Equals(Vector3, Vector3, float)"/>
    public static bool Equals(Vector3 v, Vector3 other) => Equals(v, other, VectorEqualityEpsilon);
}
