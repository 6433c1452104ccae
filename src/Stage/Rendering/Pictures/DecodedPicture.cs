using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A picture that came as pixels, one to a picture unit, with its pivot at the centre.</summary>
public sealed class DecodedPicture : Picture
{
    // A downloaded picture's header must not be able to ask for gigabytes.
    private const int LongestSide = 8192;

    private readonly SKImage _image;

    private DecodedPicture(SKImage image)
        : base("(decoded)", Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height)))
    {
        _image = image;
    }

    /// <summary>Reads a PNG or JPEG image; null when the bytes are neither.</summary>
    public static Picture? From(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
        {
            return null;
        }

        using SKBitmap? bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new DecodedPicture(SKImage.FromBitmap(bitmap));
    }

    internal override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(_image, Bounds.Min.X, Bounds.Min.Y, new SKSamplingOptions(SKCubicResampler.Mitchell));
}
