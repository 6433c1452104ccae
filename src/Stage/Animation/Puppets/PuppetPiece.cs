using Stage.Rendering;

namespace Stage.Animation;

/// <summary>A card on a puppet's bone. Its bias is in the bone's units, so a puppet sorts alike at any size.</summary>
public sealed class PuppetPiece(string pictureName, Cut cut) : Card(pictureName)
{
    private const float ShortestLimbShare = 0.7f;
    private const float ThinnestSheetShare = 0.4f;

    internal override float Nearness(Vector3 origin, Vector3 ahead)
    {
        var point = cut == Cut.Flat ? Transform.PointToWorld(LocalBounds.Center) : Transform.Position;
        return Bias * (Transform.Parent ?? Transform).LocalToWorld.Z.Length() - Vector3.Dot(point - origin, ahead);
    }

    private protected override bool Show(Picture picture, Painter painter)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var view = new CardView(painter.Lens.Right, painter.Lens.Ahead);
        var x = view.Across(toWorld.X.AsVector3());
        var y = view.Across(toWorld.Y.AsVector3());
        var z = view.Across(toWorld.Z.AsVector3());

        var up = y.Normalized == Vector2.Zero ? Vector2.UnitY : y.Normalized;
        var right = new Vector2(up.Y, -up.X);

        // How far the ball that the three axes span reaches in a direction on the screen.
        float Extent(Vector2 way) =>
            new Vector3(Vector2.Dot(x, way), Vector2.Dot(y, way), Vector2.Dot(z, way)).Length();

        var length = MathF.Max(y.Length(), toWorld.Y.Length() * ShortestLimbShare);
        var (across, upward) = cut switch
        {
            Cut.Round => (right * Extent(right), up * Extent(up)),
            Cut.Limb => (right * Extent(right), up * length),
            _ => (Thickened(x, right, toWorld.X.Length() * ThinnestSheetShare), up * length),
        };
        return painter.Billboard(picture, toWorld.Translation, across, upward, Color.White);
    }

    // A sheet seen edge on would vanish, outline and all.
    private static Vector2 Thickened(Vector2 axis, Vector2 right, float least)
    {
        var width = Vector2.Dot(axis, right);
        return MathF.Abs(width) >= least ? axis : axis + right * (MathF.CopySign(least, width) - width);
    }
}
