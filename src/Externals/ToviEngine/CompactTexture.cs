/*
 * Rebuilds a texture from colours and alpha that are stored apart. LoadTexture decodes the colours
 * first, then DecompressAlpha picks a reader by compression type, which writes alpha into the
 * decoded pixel array; those pixels go into a second texture. The PNG reader unpacks its image to
 * plain bytes and passes them to the raw reader.
 */
using Stage.Rendering;

namespace Tovi.Engine;

/// <summary>A picture kept as a PNG or JPEG image without transparency, plus a separate alpha channel.</summary>
public class CompactTexture : Asset
{
    internal int _width;
    internal int _height;
    internal byte[] _rgbData = [];
    internal byte[]? _alphaData;
    internal AlphaCompression _alphaCompression;

    public enum AlphaCompression
    {
        /// <summary>A byte for each pixel, left to right and bottom row first.</summary>
        None,

        /// <summary>The alpha channel of an image of the same size.</summary>
        Png,

        /// <summary>Cannot be read.</summary>
        Zip,
    }

    public bool HasAlpha => _alphaData is { Length: > 0 };

    public AlphaCompression AlphaCompressionType => _alphaCompression;

    public int Width => _width;

    public int Height => _height;

    public int DataSize => _rgbData.Length + (_alphaData?.Length ?? 0);

    /// <summary>A new texture. Faults are logged: bad colours leave it blank, bad alpha leaves it opaque.</summary>
    public Texture LoadTexture()
    {
        // A stored size of zero or less still gets a one-pixel texture to decode into.
        var colors = new Texture(Math.Max(_width, 1), Math.Max(_height, 1), PixelFormat.Rgb24);
        if (!colors.TryDecode(_rgbData))
        {
            Log.Error($"Can't load texture data for '{Name}'");
        }

        if (!HasAlpha)
        {
            // The caller gets this very texture, so only the path below destroys it.
            return colors;
        }

        Rgba[] pixels = colors.GetPixels();
        // The raw reader checks the alpha length against the stored size but loops over the
        // decoded pixels, so the two sizes must agree or the index could run past the alpha data.
        if (colors.Width == _width && colors.Height == _height)
        {
            DecompressAlpha(pixels);
        }
        else
        {
            ReportBadAlpha();
        }

        var texture = new Texture(colors.Width, colors.Height);
        texture.SetPixels(pixels);
        colors.Destroy();
        return texture;
    }

    private static void DecompressAlphaNone(int width, int height, byte[] alpha, Rgba[] pixels)
    {
        // A 4 by 2 picture needs at least 8 bytes; surplus bytes are ignored.
        if (alpha.Length < width * height)
        {
            ReportBadAlpha();
            return;
        }

        for (int index = 0; index < pixels.Length; index++)
        {
            pixels[index].A = alpha[index];
        }
    }

    private static void DecompressAlphaPng(int width, int height, byte[] compressed, Rgba[] pixels)
    {
        var image = new Texture(width, height, PixelFormat.Alpha8);
        // An image of 2 by 8 has as many pixels as one of 4 by 4, so the sides are compared and
        // not just the count.
        if (image.TryDecode(compressed) && image.Width == width && image.Height == height)
        {
            DecompressAlphaNone(width, height, Array.ConvertAll(image.GetPixels(), pixel => pixel.A), pixels);
        }
        else
        {
            ReportBadAlpha();
        }

        image.Destroy();
    }

    private static void ReportBadAlpha() => Log.Error("Can't load alpha channel");

    private void DecompressAlpha(Rgba[] pixels)
    {
        switch (_alphaCompression)
        {
            case AlphaCompression.None:
                DecompressAlphaNone(_width, _height, _alphaData!, pixels);
                break;
            case AlphaCompression.Png:
                DecompressAlphaPng(_width, _height, _alphaData!, pixels);
                break;
            // Zip and undefined values end here with the pixels untouched.
            default:
                Log.Error($"Unsupported alpha compression type {_alphaCompression}");
                break;
        }
    }
}
