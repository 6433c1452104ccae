using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>A sprite in which <see cref="Stamp"/>s cut soft holes that stay.</summary>
public sealed class WipeableSprite(string spriteName = "") : SpriteWidget(spriteName)
{
    private const int UnitsPerMaskPixel = 4;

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

        _mask ??= new WipeMask(Width / UnitsPerMaskPixel + 1, Height / UnitsPerMaskPixel + 1, SoftEdge);
        Vector2 centre = ShareOf(hole.Center.WithZ(0));
        _mask.Stamp(centre, Vector2.Abs(ShareOf(hole.Max.WithZ(0)) - centre));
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

    private Vector2 ShareOf(Vector3 world) => (Transform.PointToLocal(world).XY - Area.Min) / Size;
}
