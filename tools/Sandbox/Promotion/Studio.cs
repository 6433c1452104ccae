/*
 * Turns drawings and paint callbacks into the bytes of PNG and MP4 files. Stills and clips both go
 * through Render, which gives a bitmap in RGBA order; Png encodes it, while Clip pipes the raw
 * pixels of each frame to ffmpeg. Paint and PaintTitle are the brushes that callbacks such as
 * InventedApp's poster use on the canvas they are given.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;
using Stage.Device;
using Stage.Rendering;

namespace Sandbox;

/// <summary>Makes the files that a real content server would hold out of the game's drawings.</summary>
internal static class Studio
{
    private static readonly SKColor Ink = SKColor.Parse("#4a3140");
    private static readonly SKColor Cream = SKColor.Parse("#fff7e6");
    private static readonly Lazy<SKTypeface> TitleFace = new(() =>
        SKTypeface.FromFile(Path.Combine(Resources.AssetsFolder, "fonts", "OpenSans-ExtraBold.ttf")));

    /// <summary>Paints a drawing with its pivot at the canvas's origin.</summary>
    public static void Paint(SKCanvas canvas, string art)
    {
        // Undoes any transform that the drawing leaves behind, so callers can paint several things
        // from one origin.
        using var restore = new SKAutoCanvasRestore(canvas);
        Art.Get(art).Paint(canvas);
    }

    /// <summary>Paints centred cream letters with an ink outline.</summary>
    public static void PaintTitle(SKCanvas canvas, string title, float baseline)
    {
        using var font = new SKFont(TitleFace.Value, size: 64);
        using var outline = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 12 };
        using var fill = new SKPaint { Color = Cream, IsAntialias = true };
        outline.StrokeJoin = SKStrokeJoin.Round;
        // The outline goes first: its stroke of 12 straddles the letters' edges, and the fill then
        // covers the inner 6.
        canvas.DrawText(title, 0, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(title, 0, baseline, SKTextAlign.Center, font, fill);
    }

    public static byte[] Png(string art, float scale = 1)
    {
        Rect bounds = Art.Get(art).Bounds;
        // Fractions of a pixel are cut off: a width of 101 at scale 1.5 gives 151.
        return Png(new SKSizeI((int)(bounds.Width * scale), (int)(bounds.Height * scale)), canvas =>
        {
            // Scaling comes first, so the shift is in the drawing's own units. With a left edge of
            // -50, a top of 80 and scale 2, the pivot lands on pixel (100, 160).
            canvas.Scale(scale);
            canvas.Translate(-bounds.Min.X, bounds.Max.Y);
            Paint(canvas, art);
        });
    }

    public static byte[] Png(SKSizeI size, Action<SKCanvas> paint)
    {
        using SKBitmap bitmap = Render(size, paint);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// An MP4 file of frames painted at phases from 0 to 1; empty, and so unplayable, without ffmpeg.
    /// </summary>
    public static byte[] Clip(SKSizeI size, int frames, Action<SKCanvas, float> paint)
    {
        string file = Path.GetTempFileName();
        // Raw video has no header, so the options before "-i" describe its size, pixel order and
        // rate. The temporary file already exists, hence "-y", and its name does not tell the
        // format, hence "-f mp4".
        string[] arguments =
        [
            "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{size.Width}x{size.Height}",
            "-r", $"{IVideoDecoder.FramesPerSecond}", "-i", "pipe:0",
            "-c:v", "mpeg4", "-q:v", "2", "-pix_fmt", "yuv420p", "-f", "mp4", file,
        ];
        try
        {
            var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true };
            using Process encoder = Process.Start(start)!;
            // The phase stops one step short of 1: 72 frames end at 71/72. A movement that ends
            // where it began can then loop without showing that frame twice.
            for (int frame = 0; frame < frames; frame++)
            {
                using SKBitmap bitmap = Render(size, canvas => paint(canvas, (float)frame / frames));
                // Goes to the stream below the text writer, as pixels must not be encoded as
                // characters. A frame of 800 x 450 is 1,440,000 bytes.
                encoder.StandardInput.BaseStream.Write(bitmap.GetPixelSpan());
            }

            // The end of input tells ffmpeg to finish the file. Without it the wait below would
            // not end.
            encoder.StandardInput.Close();
            encoder.WaitForExit();
            return File.ReadAllBytes(file);
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when it cannot find the program.
            Console.Error.WriteLine("ffmpeg is not installed, so the clips are empty.");
            return [];
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. Parts that are not painted stay transparent.
    /// </summary>
    private static SKBitmap Render(SKSizeI size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
