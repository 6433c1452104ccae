/*
 * Turns shapes into points and hands them to PolyLine, Polygon or Line, which draw with the
 * current colour and renderer. Flat shapes are computed in two dimensions and put into the world
 * by Place; solid ones are wire frames composed of outlines and lines. EdgeCount is read at each
 * call and sets how fine the round shapes are. Filled shapes need the GL or GL2D renderer, because
 * Polygon throws under the others.
 */
using Stage.Physics;

namespace Tovi.Engine.DebugUtils;

// Flat shapes lie in the XY plane of their rotation.
public sealed partial class DebugDraw
{
    private static readonly Quaternion QuarterRoundX = Quaternion.Euler(90, 0, 0);
    private static readonly Quaternion QuarterRoundY = Quaternion.Euler(0, 90, 0);
    private static readonly Quaternion QuarterRoundZ = Quaternion.Euler(0, 0, 90);

    public void Circle(Vector3 position, Quaternion rotation, float radius) =>
        PolyLine(Place(CirclePoints(radius), position, rotation), closed: true);

    public void CircleFilled(Vector3 position, Quaternion rotation, float radius) =>
        Polygon(Place(CirclePoints(radius), position, rotation));

    /// <summary>A star with <see cref="EdgeCount"/> rays.</summary>
    public void StarFilled(Vector3 position, Quaternion rotation, float minRadius, float maxRadius)
    {
        // Polygon fans round its first point, hence the centre in front. The rim repeats its
        // starting angle at the end to close the last gap: with 16 rays it has 33 points, the even
        // ones at maxRadius, giving 32 triangles.
        IEnumerable<Vector2> rim = Enumerable.Range(0, 2 * EdgeCount + 1).Select(index =>
            VectorUtils.MakeByAngle(MathF.PI / EdgeCount * index, int.IsEvenInteger(index) ? maxRadius : minRadius));
        Polygon(Place(rim.Prepend(Vector2.Zero), position, rotation));
    }

    public void Rectangle(Vector3 position, Quaternion rotation, Rect rect) =>
        PolyLine(Place(Corners(rect), position, rotation), closed: true);

    public void RectangleFilled(Vector3 position, Quaternion rotation, Rect rect) =>
        Polygon(Place(Corners(rect), position, rotation));

    public void Box(Vector3 position, Quaternion rotation, Bounds bounds)
    {
        (Vector3 min, Vector3 max) = (bounds.Min, bounds.Max);
        // Both faces list their corners in the same order, so Zip pairs each with the one across:
        // 4 + 4 + 4 lines.
        Vector2[] face = [max.XY, new(max.X, min.Y), min.XY, new(min.X, max.Y)];
        Vector3[] top = Place(face, position + rotation * Vector3.Forward * max.Z, rotation);
        Vector3[] bottom = Place(face, position + rotation * Vector3.Forward * min.Z, rotation);
        PolyLine(top, closed: true);
        PolyLine(bottom, closed: true);
        foreach ((Vector3 from, Vector3 to) in top.Zip(bottom))
        {
            Line(from, to);
        }
    }

    /// <summary>Only the entity's own scale is applied, and only to the size.</summary>
    public void BoxCollider(BoxCollider collider)
    {
        Transform owner = collider.Transform;
        Box(owner.Position, owner.Rotation, new Bounds(collider.Center, collider.Size * owner.LocalScale));
    }

    public void Sphere(Vector3 position, Quaternion rotation, float radius)
    {
        Circle(position, rotation, radius);
        Circle(position, rotation * QuarterRoundY, radius);
        Circle(position, rotation * QuarterRoundX, radius);
    }

    /// <summary>Drawn as if the entity had no scale.</summary>
    public void SphereCollider(SphereCollider collider) =>
        Sphere(UnscaledCenter(collider), collider.Transform.Rotation, collider.Radius);

    /// <summary>The flat outline of an upright capsule.</summary>
    public void CapsuleProjection(Vector3 position, Quaternion rotation, float radius, float height)
    {
        // With an EdgeCount of 16 each cap has 9 points, 20 degrees apart: those at 0 to 160 move
        // up, those at 180 to 340 move down. The joins between the halves, one of them the closing
        // line, form the sides.
        int pointsPerCap = EdgeCount / 2 + 1;
        Vector2 toCap = Vector2.UnitY * HalfBarrel(radius, height);
        IEnumerable<Vector2> outline = Enumerable.Range(0, 2 * pointsPerCap).Select(index =>
            VectorUtils.MakeByAngle(MathF.PI / pointsPerCap * index, radius) + (index < pointsPerCap ? toCap : -toCap));
        PolyLine(Place(outline, position, rotation), closed: true);
    }

    /// <summary>A capsule along x, y or z, for a direction of 0, 1 or 2.</summary>
    public void Capsule(Vector3 position, Quaternion rotation, float radius, float height, int direction)
    {
        // The switch binds tighter than the product. The outline is upright, so x and z need a
        // quarter turn first; directions below 0 count as 0, those above 2 as 2.
        Quaternion along = rotation * direction switch
        {
            <= 0 => QuarterRoundZ,
            1 => Quaternion.Identity,
            _ => QuarterRoundX,
        };
        Vector3 toCap = along * Vector3.Up * HalfBarrel(radius, height);
        CapsuleProjection(position, along, radius, height);
        CapsuleProjection(position, along * QuarterRoundY, radius, height);
        Circle(position + toCap, along * QuarterRoundX, radius);
        Circle(position - toCap, along * QuarterRoundX, radius);
    }

    /// <summary>An upright capsule midway between two points, as tall as they are apart.</summary>
    public void VertCapsule(Vector3 from, Vector3 to, float radius) =>
        Capsule((from + to) / 2, Quaternion.Identity, radius, Vector3.Distance(from, to), direction: 1);

    /// <summary>Drawn as if the entity had no scale.</summary>
    public void CapsuleCollider(CapsuleCollider collider) => Capsule(
        UnscaledCenter(collider), collider.Transform.Rotation, collider.Radius, collider.Height, collider.Direction);

    public void Cross(Vector3 position, Quaternion rotation, float halfsize)
    {
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.Forward, -Vector3.Right, Vector3.Up])
        {
            Vector3 arm = rotation * axis * halfsize;
            Line(position - arm, position + arm);
        }
    }

    /// <summary>
    /// Rotates about the origin before moving to the position; the result is an array because
    /// PolyLine and Polygon count and index the points.
    /// </summary>
    private static Vector3[] Place(IEnumerable<Vector2> points, Vector3 position, Quaternion rotation) =>
        [.. points.Select(point => position + rotation * point.WithZ(0))];

    /// <summary>
    /// In order round the rim, so neighbours can be joined without crossing.
    /// </summary>
    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];

    /// <summary>
    /// Height includes both caps: radius 0.5 and height 2 give 0.5. A height under twice the radius
    /// gives 0, so the capsule becomes a sphere of that radius.
    /// </summary>
    private static float HalfBarrel(float radius, float height) => MathF.Max(height / 2 - radius, 0);

    private static Vector3 UnscaledCenter(Collider collider) =>
        collider.Transform.Position + collider.Transform.Rotation * collider.Center;

    /// <summary>
    /// Range throws on a negative count, so that becomes an empty list, for which PolyLine only
    /// warns. With 16 points they lie 22.5 degrees apart, and the last does not repeat the first;
    /// PolyLine closes the ring.
    /// </summary>
    private IEnumerable<Vector2> CirclePoints(float radius) => Enumerable.Range(0, Math.Max(EdgeCount, 0))
        .Select(index => VectorUtils.MakeByAngle(MathF.Tau / EdgeCount * index, radius));
}
