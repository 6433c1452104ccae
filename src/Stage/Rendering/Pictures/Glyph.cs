using SkiaSharp;

namespace Stage.Rendering;

/// <summary>The white shape of one character, grown on every side by an outline's width.</summary>
internal sealed class Glyph(char character, SKPath shape, float outline)
    : Picture(character.ToString(), BoundsOf(shape, outline))
{
    // Room for the soft edge at the smallest size in use.
    private const float Margin = Font.DesignSize / 12;

    internal override bool IsQuick => true;

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * outline;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    private static Rect BoundsOf(SKPath shape, float outline)
    {
        var box = SKRect.Inflate(shape.Bounds, Margin + outline, Margin + outline);
        return new Rect(box.Left, -box.Bottom, box.Width, box.Height);
    }
}
