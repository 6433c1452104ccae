/*
 * Arrange places the takes in rows first, because the bitmap's height comes from the last place;
 * the list must therefore not be empty. Write then draws each take's caption, spectrogram and
 * level trace, and encodes the PNG once all are done. Spectrogram pixels go straight into the
 * bitmap, the rest through a canvas over that same bitmap.
 */
using SkiaSharp;
using Stage.Audio;

namespace Workbench.Sounds;

/// <summary>
/// Draws sounds side by side: time runs to the right, pitch upwards by octaves, and the level is traced underneath.
/// </summary>
internal static class SpectrogramSheet
{
    private const int SheetWidth = 2000;
    private const int Gap = 8;
    private const int CaptionHeight = 18;
    private const int PictureHeight = 120;
    private const int LevelHeight = 24;
    private const int RowHeight = CaptionHeight + PictureHeight + LevelHeight + Gap;
    private const int NarrowestPicture = 190;
    private const int EffectPixelsPerSecond = 85;
    private const int MusicPixelsPerSecond = 27;
    private const double LowestHertz = 70;
    private const double HighestHertz = Waveform.SampleRate / 2.0;
    private const double FaintestDecibels = -75;
    private const double StrongestDecibels = -15;

    private static readonly SKColor[] Heat =
        [new(0x1a1226), new(0x4a2a7a), new(0xc04a7a), new(0xf9a03f), new(0xfffbe0)];

    public static void Write(string path, IReadOnlyList<Take> takes, SKTypeface typeface)
    {
        var places = Arrange(takes);
        using var sheet = new SKBitmap(SheetWidth, places[^1].Top + RowHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x30, 0x28, 0x38));
        foreach (var (take, place) in takes.Zip(places))
        {
            canvas.DrawText($"{take.Name} {take.Seconds:0.0}", place.Left, place.Top + 13, SKTextAlign.Left, font, ink);
            DrawSpectrogram(sheet, take, place.Left, place.Top + CaptionHeight, place.Width);
            DrawLevel(canvas, ink, take, place.Left, place.Top + RowHeight - Gap, place.Width);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static List<(int Left, int Top, int Width)> Arrange(IReadOnlyList<Take> takes)
    {
        List<(int, int, int)> places = [];
        var (left, top) = (Gap, Gap);
        foreach (var take in takes)
        {
            var wanted = take.Seconds * (take.IsMusic ? MusicPixelsPerSecond : EffectPixelsPerSecond);
            // The clamp means time scales differ: an effect under about 2.2 s (190 / 85) is
            // stretched to 190 pixels, and music over about 73 s is squeezed into 1984.
            var width = Math.Clamp((int)wanted, NarrowestPicture, SheetWidth - (2 * Gap));
            // The widest picture just fits a row, 8 + 1984 + 8 = 2000, so the first take never
            // leaves an empty row above it.
            if (left + width + Gap > SheetWidth)
            {
                (left, top) = (Gap, top + RowHeight);
            }

            places.Add((left, top, width));
            left += width + Gap;
        }

        return places;
    }

    private static void DrawSpectrogram(SKBitmap sheet, Take take, int left, int top, int width)
    {
        // A longer stretch separates pitches more finely, a shorter one follows quick changes
        // better.
        var size = take.IsMusic ? 2048 : 512;
        for (var x = 0; x < width; x++)
        {
            // The product needs long: at x = 1983 an int would overflow from about 1.1 million
            // samples.
            var amplitudes = Spectrum.Around(take.Samples, (int)((long)x * take.Samples.Length / width), size);
            for (var y = 0; y < PictureHeight; y++)
            {
                var (from, to) = (Bin(y, amplitudes.Length), Bin(y + 1, amplitudes.Length));
                // Low rows can start and end in the same bin, so at least one is taken; high rows
                // span several, and the maximum keeps a narrow peak visible.
                var amplitude = amplitudes[from..Math.Max(from + 1, to)].Max();
                // Bitmap rows run downwards, hence the flip. Silence gives minus infinity
                // decibels, which Shade clamps to the darkest colour.
                sheet.SetPixel(left + x, top + PictureHeight - 1 - y, Shade(20 * Math.Log10(amplitude)));
            }
        }
    }

    private static void DrawLevel(SKCanvas canvas, SKPaint ink, Take take, int left, int bottom, int width)
    {
        var columnSamples = take.Samples.Length / width;
        for (var x = 0; x < width; x++)
        {
            // The trace is linear, not in decibels: a peak of 0.5 is 12 pixels high.
            var height = LevelHeight * take.Samples.Skip(x * columnSamples).Take(columnSamples).Max(MathF.Abs);
            canvas.DrawRect(left + x, bottom - height, 1, height, ink);
        }
    }

    /// <summary>
    /// Equal steps in row are equal ratios of frequency: row 0 falls at LowestHertz, and row 120
    /// gives exactly bins, the exclusive end of the top row's range.
    /// </summary>
    private static int Bin(int row, int bins) =>
        (int)(bins * Math.Pow(LowestHertz / HighestHertz, 1 - ((double)row / PictureHeight)));

    private static SKColor Shade(double decibels)
    {
        // Stopping at 0.999 keeps place below 4, so the colour after it exists. For example, -52.5
        // dB gives 0.375 and place 1.5, halfway between the second and third colours.
        var strength = Math.Clamp((decibels - FaintestDecibels) / (StrongestDecibels - FaintestDecibels), 0, 0.999);
        var place = strength * (Heat.Length - 1);
        var (from, to) = (Heat[(int)place], Heat[(int)place + 1]);
        byte Blend(byte a, byte b) => (byte)double.Lerp(a, b, place % 1);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue));
    }
}
