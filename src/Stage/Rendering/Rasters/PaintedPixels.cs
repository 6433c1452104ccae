using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A picture's premultiplied pixels, bottom row first, on their way to the graphics device.</summary>
internal sealed class PaintedPixels : IDisposable
{
    private const uint AlphaBits = 0xFF000000;

    private readonly SKBitmap _bitmap;

    /// <summary>Paints a picture at so many pixels per picture unit. Safe on any thread.</summary>
    public PaintedPixels(Picture picture, float scale)
    {
        Scale = scale;
        Border = picture.Repeats ? 0 : 1;
        var width = Math.Max(1, (int)MathF.Round(picture.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(picture.Size.Y * scale));
        _bitmap = new SKBitmap(width + (2 * Border), height + (2 * Border), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Border, Border);
            canvas.Scale(width / picture.Size.X, -height / picture.Size.Y);
            canvas.Translate(-picture.Bounds.Min.X, picture.Bounds.Min.Y);
            picture.Paint(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());
        if (Border > 0)
        {
            RepeatEdges(pixels);
        }

        IsOpaque = !pixels.ContainsAnyInRange(0u, AlphaBits - 1);
        Rows = Outline.Trace(pixels[(Border * (Width + 1))..], width, height, Width);
    }

    public float Scale { get; }

    /// <summary>Pixels round the picture that repeat its edge, so that filtering never reads a neighbour.</summary>
    public int Border { get; }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    public bool IsOpaque { get; }

    public OutlineRow[] Rows { get; }

    public ReadOnlySpan<Rgba> Pixels => MemoryMarshal.Cast<byte, Rgba>(_bitmap.GetPixelSpan());

    public void Dispose() => _bitmap.Dispose();

    private void RepeatEdges(Span<uint> pixels)
    {
        var width = Width;
        for (var start = width; start < pixels.Length - width; start += width)
        {
            pixels[start] = pixels[start + 1];
            pixels[start + width - 1] = pixels[start + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
