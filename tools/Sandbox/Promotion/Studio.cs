using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;
using Stage.Device;
using Stage.Rendering;

namespace Sandbox;

/// <summary>Makes the files that a real content server would hold out of the game's drawings.</summary>
internal static class Studio
{
    /// <summary>Paints a drawing with its pivot at the canvas's origin, or so far below it.</summary>
    public static void Paint(SKCanvas canvas, string art, float y = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, y);
        Art.Get(art).Paint(canvas);
    }

    public static byte[] Png(string art, float scale = 1)
    {
        Rect bounds = Art.Get(art).Bounds;
        return Png(new SKSizeI((int)(bounds.Width * scale), (int)(bounds.Height * scale)), canvas =>
        {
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
            for (int frame = 0; frame < frames; frame++)
            {
                using SKBitmap bitmap = Render(size, canvas => paint(canvas, (float)frame / frames));
                encoder.StandardInput.BaseStream.Write(bitmap.GetPixelSpan());
            }

            encoder.StandardInput.Close();
            encoder.WaitForExit();
            return File.ReadAllBytes(file);
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("ffmpeg is not installed, so the clips are empty.");
            return [];
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static SKBitmap Render(SKSizeI size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
