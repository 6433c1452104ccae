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

        SeeThroughRim = RimHolding(pixels, 0, AlphaBits - 1);
        InkedRim = RimHolding(pixels, 1, uint.MaxValue);
        Rows = Outline.Trace(pixels[(Border * (Width + 1))..], width, height, Width);
    }

    public float Scale { get; }

    /// <summary>Pixels round the picture that repeat its edge, so that filtering never reads a neighbour.</summary>
    public int Border { get; }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    /// <summary>How many pixels in from the edges everything is opaque.</summary>
    public int SeeThroughRim { get; }

    /// <summary>How many pixels in from the edges there is nothing at all.</summary>
    public int InkedRim { get; }

    public bool IsOpaque => SeeThroughRim == 0;

    public OutlineRow[] Rows { get; }

    public ReadOnlySpan<Rgba> Pixels => MemoryMarshal.Cast<byte, Rgba>(_bitmap.GetPixelSpan());

    public void Dispose() => _bitmap.Dispose();

    /// <summary>The width of the thinnest rim that holds all pixels with values in a range.</summary>
    private int RimHolding(ReadOnlySpan<uint> pixels, uint lowest, uint highest)
    {
        var (width, height, rim) = (Width, Height, 0);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            while (rim <= Math.Min(row, height - 1 - row)
                && 2 * rim < width
                && line[rim..^rim].ContainsAnyInRange(lowest, highest))
            {
                rim++;
            }
        }

        return rim;
    }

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
