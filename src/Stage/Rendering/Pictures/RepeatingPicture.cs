using SkiaSharp;

namespace Stage.Rendering;

/// <summary>Another picture, used as a pattern.</summary>
internal sealed class RepeatingPicture(Picture tile) : Picture(tile.Name, tile.Bounds)
{
    internal override bool Repeats => true;

    internal override void Paint(SKCanvas canvas) => tile.Paint(canvas);
}
