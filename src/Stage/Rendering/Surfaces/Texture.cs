using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A grid of pixels with plain (not premultiplied) alpha, left to right and bottom row first.</summary>
public sealed class Texture : Asset
{
    // A downloaded picture's header must not be able to ask for gigabytes.
    private const int LongestDecodedSide = 8192;

    private Rgba[] _pixels = [];

    /// <summary>A texture that starts clear, or black when it has no alpha.</summary>
    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Format = format;
        Replace(width, height, new Rgba[width * height]);
    }

    private Texture(Picture pattern)
    {
        Pattern = new RepeatingPicture(pattern);
        Name = pattern.Name;
        (Width, Height) = ((int)pattern.Size.X, (int)pattern.Size.Y);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public PixelFormat Format { get; }

    /// <summary>Whether the pixels repeat beyond the edges instead of stretching the outermost ones.</summary>
    public bool Repeats { get; init; }

    /// <summary>The drawing that stands in for pixels, if any.</summary>
    internal Picture? Pattern { get; }

    /// <summary>Changes whenever the pixels do.</summary>
    internal int Version { get; private set; }

    internal ReadOnlySpan<Rgba> Pixels =>
        Pattern is null ? _pixels : throw new InvalidOperationException($"'{Name}' is a drawing and has no pixels.");

    /// <summary>A drawing as a repeating texture, rasterised for the screen's size when it is first shown.</summary>
    public static Texture FromArt(string name) => new(Art.Get(name));

    /// <summary>A PNG or JPEG image as a new texture; null when the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        var texture = new Texture(1, 1);
        return texture.TryDecode(encoded) ? texture : null;
    }

    public Rgba GetPixel(int x, int y) => Pixels[(y * Width) + x];

    public Rgba[] GetPixels() => Pixels.ToArray();

    /// <exception cref="ArgumentException">There is not exactly one value for each pixel.</exception>
    public void SetPixels(ReadOnlySpan<Rgba> pixels)
    {
        if (pixels.Length != Pixels.Length)
        {
            throw new ArgumentException($"{pixels.Length} pixels do not fill {Width} x {Height}.", nameof(pixels));
        }

        pixels.CopyTo(_pixels);
        Replace(Width, Height, _pixels);
    }

    /// <summary>
    /// Takes the size and pixels of a PNG or JPEG image. Unreadable bytes leave the texture as it was.
    /// </summary>
    public bool TryDecode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
        {
            return false;
        }

        using var bitmap = NewBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return false;
        }

        var pixels = new Rgba[bitmap.Width * bitmap.Height];
        CopyUpsideDown(MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()), pixels, bitmap.Width);
        Replace(bitmap.Width, bitmap.Height, pixels);
        return true;
    }

    public byte[] EncodePng()
    {
        using var bitmap = NewBitmap(Width, Height);
        CopyUpsideDown(Pixels, MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()), Width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The pixels, to be changed in place.</summary>
    internal Span<Rgba> Edit()
    {
        Version++;
        return _pixels;
    }

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<Rgba> from, Span<Rgba> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
        {
            from.Slice(start, width).CopyTo(to[^(start + width)..]);
        }
    }

    private void Replace(int width, int height, Rgba[] pixels)
    {
        (Width, Height, _pixels) = (width, height, pixels);
        foreach (ref var pixel in Edit())
        {
            pixel = Format switch
            {
                PixelFormat.Rgb24 => pixel with { A = byte.MaxValue },
                PixelFormat.Alpha8 => new Rgba(byte.MaxValue, byte.MaxValue, byte.MaxValue, pixel.A),
                _ => pixel,
            };
        }
    }
}
