/*
 * Converts vectors between the plane and space, replaces single coordinates, and moves, scales or
 * turns points. Vectors are passed by value, so the caller's own stay as they were and only the
 * result carries the change. The sequence forms work point by point and read their source again on
 * each enumeration.
 */
namespace Tovi.Engine.Extensions;

/// <summary>Edits and turns of vectors. The forms that take a sequence are lazy.</summary>
public static class VectorExtensions
{
    public static Vector3 XyToXz(this Vector2 vector) => vector.XyToXz(0);

    /// <summary>
    /// The plane's y becomes z and the argument fills the height: (1, 2) with 5 gives (1, 5, 2).
    /// </summary>
    public static Vector3 XyToXz(this Vector2 vector, float y) => new(vector.X, y, vector.Y);

    /// <summary>
    /// Drops the height, so going back through XyToXz needs it passed again.
    /// </summary>
    public static Vector2 XzToXy(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static IEnumerable<Vector3> To3(this IEnumerable<Vector2> points) =>
        points.Select(point => new Vector3(point, 0));

    public static IEnumerable<Vector2> To2(this IEnumerable<Vector3> points) =>
        points.Select(point => point.AsVector2());

    public static IEnumerable<Vector2> Translate(this IEnumerable<Vector2> points, Vector2 translation) =>
        points.Select(point => point + translation);

    public static IEnumerable<Vector3> Translate(this IEnumerable<Vector3> points, Vector3 translation) =>
        points.Select(point => point + translation);

    /// <summary>
    /// Multiplies x by x and y by y about the origin, so a factor of -1 mirrors that axis.
    /// </summary>
    public static IEnumerable<Vector2> Scale(this IEnumerable<Vector2> points, Vector2 scale) =>
        points.Select(point => point * scale);

    public static IEnumerable<Vector3> Scale(this IEnumerable<Vector3> points, Vector3 scale) =>
        points.Select(point => point * scale);

    /// <summary>
    /// Swapping and negating avoids the rounding of sine and cosine: (1, 0) becomes (0, -1).
    /// </summary>
    public static Vector2 Rotate90CW(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 Rotate90CCW(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>Turns counter-clockwise, with y up.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>As in "(1.50, -2.00)", whatever the culture.</summary>
    internal static string ToText(this Vector2 v) => FormattableString.Invariant($"({v.X:F2}, {v.Y:F2})");
}
