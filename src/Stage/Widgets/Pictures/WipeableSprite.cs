using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>A sprite in which <see cref="Stamp"/>s cut soft holes that stay.</summary>
public sealed class WipeableSprite(string spriteName = "") : SpriteWidget(spriteName)
{
    private const float MostUnitsPerMaskPixel = 4;
    private const float LeastUnitsPerMaskPixel = 1;

    /// <summary>Across a hole's soft rim, so that the rim is as smooth on screen as the stamp makes it.</summary>
    private const float MaskPixelsPerRim = 3;

    [NotCloned]
    private WipeMask? _mask;

    /// <summary>The share of a hole's radius over which it fades into the cover: little for hard things.</summary>
    public float SoftEdge { get; init; } = WipeMask.SoftEdge;

    /// <summary>How much of the sprite is left at a point of the world, from 0 to 1.</summary>
    public float CoverageAt(Vector3 world) => _mask?.Coverage(ShareOf(world)) ?? 1;

    /// <summary>Cuts an oval hole that fills a rectangle of the world.</summary>
    public void Wipe(Rect hole)
    {
        if (Width == 0 || Height == 0)
        {
            return;
        }

        Vector2 centre = ShareOf(hole.Center.WithZ(0));
        Vector2 radii = Vector2.Abs(ShareOf(hole.Max.WithZ(0)) - centre);
        _mask ??= NewMask(MathF.Min(radii.X * Width, radii.Y * Height));
        _mask.Stamp(centre, radii);
    }

    /// <summary>Closes every hole.</summary>
    public void Restore() => _mask?.Clear();

    private protected override void Paint(Painter painter, in Matrix4x4 toWorld, Color color)
    {
        if (_mask is not null)
        {
            painter.Mask(_mask, toWorld, Area);
        }

        base.Paint(painter, toWorld, color);
    }

    /// <summary>
    /// As coarse as the first hole's rim allows: a hard rim is narrow and needs small pixels, a soft one does not.
    /// </summary>
    private WipeMask NewMask(float holeRadius)
    {
        float unitsPerPixel = Math.Clamp(
            holeRadius * SoftEdge / MaskPixelsPerRim, LeastUnitsPerMaskPixel, MostUnitsPerMaskPixel);
        return new WipeMask((int)(Width / unitsPerPixel) + 1, (int)(Height / unitsPerPixel) + 1, SoftEdge);
    }

    private Vector2 ShareOf(Vector3 world) => (Transform.PointToLocal(world).XY - Area.Min) / Size;
}
