/*
 * Keeps a box as centre and full size, derives its corners on demand, and grows it by taking the
 * outermost corners and turning them back into centre and size through Between.
 */
namespace Stage.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects ordered corners, as it does not sort them: 1 and 5 on an axis give centre 3 and size
    /// 4, swapped ones size -4.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves a point unchanged only if it is already within, so points on a face count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13) * Size.X)
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23) * Size.Y)
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33) * Size.Z));
}
