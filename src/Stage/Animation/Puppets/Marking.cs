using Stage.Rendering;

namespace Stage.Animation;

/// <summary>
/// A picture painted on a globe, such as a face on a head. The globe has the given radii round the parent's origin.
/// From the parent's +z the picture looks as drawn, at its own position; as the parent turns it slides round the
/// globe and over its rim.
/// </summary>
public sealed class Marking(string pictureName, Vector3 globe) : Card(pictureName)
{
    // The picture is bent as a grid of cells about this large, in picture units.
    private const float CellSize = 18;
    private const int MostCells = 7;

    // It fades over this last part of its way to the rim, as a cosine, or it would end in a flickering sliver.
    private const float RimFade = 0.3f;

    private Transform Bone => Transform.Parent ?? Transform;

    internal override float Nearness(Vector3 origin, Vector3 ahead) =>
        Bias * Bone.LocalToWorld.Z.Length() - Vector3.Dot(Bone.Position - origin, ahead);

    private protected override bool Show(Picture picture, Painter painter)
    {
        var view = new CardView(painter.Lens.Right, painter.Lens.Ahead);
        var ballToWorld = Matrix4x4.CreateScale(globe) * Bone.LocalToWorld;
        if (!Matrix4x4.Invert(ballToWorld, out var worldToBall))
        {
            return true;
        }

        var toViewer = Vector3.Normalize(Vector3.TransformNormal(-view.Away, worldToBall));
        var pictureToBall = Transform.LocalToWorld * worldToBall;
        var (columns, rows) = (CellsFor(picture.Size.X), CellsFor(picture.Size.Y));
        Span<Vector3> points = stackalloc Vector3[(columns + 1) * (rows + 1)];
        var isSeen = false;
        for (var index = 0; index < points.Length; index++)
        {
            var (row, column) = Math.DivRem(index, columns + 1);
            var drawn = picture.Bounds.Min + new Vector2((float)column / columns, (float)row / rows) * picture.Size;

            // Seen from +z, x runs to the left.
            var flat = new Vector3(-drawn.X, drawn.Y, 0) / Picture.UnitsPerWorldUnit;
            var point = OnBall(Vector3.Transform(flat, pictureToBall).XY);
            var facing = Vector3.Dot(point, toViewer);
            isSeen |= facing > 0;

            // What has gone round the back is gathered on the rim, where it has no width.
            point = facing > 0 ? point : (point - toViewer * facing).Normalized;
            points[index] = view.Across(Vector3.TransformNormal(point, ballToWorld))
                .WithZ(Scalar.Clamp01(facing / RimFade));
        }

        var scale = Bone.LocalToWorld.Y.Length();
        return !isSeen || painter.BentBillboard(picture, Bone.Position, scale, points, columns);
    }

    private static int CellsFor(float length) => Math.Clamp((int)MathF.Ceiling(length / CellSize), 1, MostCells);

    private static Vector3 OnBall(Vector2 front) =>
        Vector3.Normalize(front.WithZ(MathF.Sqrt(MathF.Max(1 - front.LengthSquared(), 0))));
}
