using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A grid of pixels with plain (not premultiplied) alpha, left to right and bottom row first.</summary>
public sealed class Texture : Asset
{
    /// <summary>
    /// The longest side that a picture is decoded at. A picture is drawn at most about as large as the window, and this
    /// is sharp at 4K; a larger one, which only a downloaded picture can be, is decoded scaled down to fit where its
    /// codec can do that without first decoding it whole, and is refused where it cannot.
    /// </summary>
    public const int LongestDecodedSide = 4096;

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
    /// Takes the size and pixels of a PNG or JPEG image; a JPEG larger than <see cref="LongestDecodedSide"/> scaled down.
    /// Unreadable bytes, and a larger PNG, leave the texture as it was.
    /// </summary>
    public bool TryDecode(ReadOnlySpan<byte> encoded) => Decode(encoded, admit: null) == Decoding.Done;

    /// <summary>Decodes straight into the texture's own pixels, so that a picture is never held twice.</summary>
    /// <param name="admit">
    /// Told the width and height that the picture would take, before any pixel is decoded; false leaves the texture as
    /// it was.
    /// </param>
    internal Decoding Decode(ReadOnlySpan<byte> encoded, Func<int, int, bool>? admit)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return Decoding.NoPicture;
        }

        if (ScaledSize(codec) is not { } size)
        {
            return Decoding.TooLarge;
        }

        if (admit?.Invoke(size.Width, size.Height) == false)
        {
            return Decoding.Refused;
        }

        if (DecodeWhole(codec, size.Width, size.Height) is not { } pixels)
        {
            return Decoding.NoPicture;
        }

        Replace(size.Width, size.Height, pixels);
        return Decoding.Done;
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

    private static void TurnUpsideDown(Span<Rgba> pixels, int width)
    {
        Span<Rgba> spare = new Rgba[width];
        for (int top = 0, bottom = pixels.Length - width; top < bottom; top += width, bottom -= width)
        {
            pixels.Slice(top, width).CopyTo(spare);
            pixels.Slice(bottom, width).CopyTo(pixels.Slice(top, width));
            spare.CopyTo(pixels.Slice(bottom, width));
        }
    }

    /// <summary>The codec's pixels at the given size, which is the picture's own or one that the codec scales to.</summary>
    private static unsafe Rgba[]? DecodeWhole(SKCodec codec, int width, int height)
    {
        var pixels = new Rgba[width * height];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (Rgba* start = pixels)
        {
            if (codec.GetPixels(info, (nint)start) != SKCodecResult.Success)
            {
                return null;
            }
        }

        TurnUpsideDown(pixels, width);
        return pixels;
    }

    /// <summary>
    /// The picture's own size, or for a larger one the largest at which its codec can decode it within
    /// <see cref="LongestDecodedSide"/>: JPEG's scales down to an eighth, PNG's not at all. Null when there is none.
    /// </summary>
    private static SKSizeI? ScaledSize(SKCodec codec)
    {
        const int MostDivisor = 8;
        SKSizeI size = codec.Info.Size;
        for (int divisor = 2; Math.Max(size.Width, size.Height) > LongestDecodedSide; divisor++)
        {
            if (divisor > MostDivisor)
            {
                return null;
            }

            size = codec.GetScaledDimensions(1f / divisor);
        }

        return size;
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

    internal enum Decoding
    {
        Done,
        NoPicture,

        /// <summary>Larger than the game can use, in a format that its codec cannot scale down.</summary>
        TooLarge,

        /// <summary>Turned down by the caller on its size.</summary>
        Refused,
    }
}
