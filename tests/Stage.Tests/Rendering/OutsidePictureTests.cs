/*
 * Checks how pictures from outside the game are decoded, scaled down, refused and counted against
 * a shared budget of pixels. Encode paints four stripes and compresses them, and the tests pass
 * the bytes to Texture.Decode or OutsidePictures.Decode. The budget is static and a share returns
 * only once its texture is collected, so the constructor collects first and the tests take care
 * over what stays referenced. Refusals are read from the log, which each instance listens to from
 * its constructor until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Stage.Rendering;

namespace Stage.Tests.Rendering;

public sealed class OutsidePictureTests : IDisposable
{
    // The pictures of a popup, the buttons and backgrounds of three apps, and the large ones of a bundle.
    private const string NormalRun = "800x450 280x280 1280x720 280x280 1280x720 280x280 1280x720 1280x720 960x620";

    private readonly List<LogEntry> _log = [];

    public OutsidePictureTests()
    {
        // What earlier tests decoded and let go no longer counts.
        GC.Collect();
        Log.Written += _log.Add;
    }

    private IEnumerable<string> Warnings => _log.Where(entry => entry.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>
    /// Written is a static event: a listener left on it would keep this instance alive and go on
    /// collecting entries from later tests.
    /// </summary>
    public void Dispose() => Log.Written -= _log.Add;

    [Theory]
    [InlineData("png", 3, 2)]
    [InlineData("png", 1280, 720)]
    [InlineData("png", 4096, 7)]
    [InlineData("jpeg", 800, 450)]
    [InlineData("jpeg", 7, 4096)]
    public void A_picture_that_the_game_can_use_decodes_as_it_always_did(string format, int width, int height)
    {
        byte[] encoded = Encode(format, width, height);

        Texture decoded = Texture.Decode(encoded)!;

        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        // Compared with a plain decode of the same bytes and not with the stripes, because JPEG
        // changes the colours a little.
        Assert.Equal(DecodedAsBefore(encoded), decoded.GetPixels());
    }

    [Theory]
    [InlineData("jpeg", 8192, 64, 4096, 32)]
    [InlineData("jpeg", 4100, 10, 2050, 5)]
    [InlineData("jpeg", 64, 12000, 16, 3000)]
    [InlineData("png", 4097, 4, 0, 0)]
    [InlineData("png", 8192, 2, 0, 0)]
    public void A_larger_picture_is_scaled_down_by_its_codec_or_refused(
        string format, int width, int height, int scaledWidth, int scaledHeight)
    {
        byte[] encoded = Encode(format, width, height);

        Texture? decoded = OutsidePictures.Decode(encoded, "poster");

        Assert.Equal((scaledWidth, scaledHeight), (decoded?.Width ?? 0, decoded?.Height ?? 0));
        Assert.Equal(decoded is null ? 1 : 0, Warnings.Count(line => line.Contains("'poster' is left out")));
        if (decoded is not null)
        {
            // Scaling keeps the stripes where they were: red in the first quarter, blue in the third.
            AssertNear(Stripe(0), decoded.GetPixel(0, 0));
            // Five eighths is the middle of the third stripe: 4096 * 5 / 8 = 2560, between 2048
            // and 3072.
            AssertNear(Stripe(2), decoded.GetPixel(scaledWidth * 5 / 8, scaledHeight - 1));
        }
    }

    [Theory]
    [InlineData("4096x4096", "no")]
    [InlineData("4096x2304 4096x2304", "yes no")]
    [InlineData("2048x2048 2048x2048 2048x2048 1x1", "yes yes yes no")]
    [InlineData(NormalRun, "yes yes yes yes yes yes yes yes yes")]
    public void Pictures_from_outside_that_are_alive_share_one_budget(string sizes, string admissions)
    {
        List<Texture?> alive = [];
        foreach (string size in sizes.Split(' '))
        {
            int[] sides = [.. size.Split('x').Select(int.Parse)];
            alive.Add(OutsidePictures.Decode(Encode("png", sides[0], sides[1]), size));
        }

        Assert.Equal(admissions, string.Join(' ', alive.Select(picture => picture is null ? "no" : "yes")));
        Assert.InRange(OutsidePictures.Pixels, 0, OutsidePictures.MostPixels);
        Assert.Equal(admissions.Split(' ').Count(word => word == "no"), Warnings.Count());
        // Without this the runtime could collect the list and its textures early, and their shares
        // would come back in the middle of the test.
        GC.KeepAlive(alive);
    }

    [Fact]
    public void A_picture_let_go_gives_its_share_back()
    {
        byte[] encoded = Encode("png", 4096, 2304);
        // Two pictures of this size don't fit together, so the second decode succeeds only if the
        // first one's share has come back. The test starts no collection itself.
        DecodeAndLetGo(encoded);

        Assert.NotNull(OutsidePictures.Decode(encoded, "second"));
        Assert.Empty(Warnings);
    }

    private static void AssertNear(Rgba expected, Rgba actual)
    {
        // Leaves room for the loss in JPEG; alpha is not compared.
        const int Most = 24;
        Assert.True(
            Math.Abs(expected.R - actual.R) <= Most && Math.Abs(expected.G - actual.G) <= Most
                && Math.Abs(expected.B - actual.B) <= Most,
            $"{actual} is not near {expected}.");
    }

    /// <summary>
    /// Kept out of line so that no reference to the texture lingers in the caller's frame, where it
    /// could keep the texture from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DecodeAndLetGo(byte[] encoded) => Assert.NotNull(OutsidePictures.Decode(encoded, "first"));

    /// <summary>Four upright stripes, red, green, blue and half-clear grey; a JPEG has no alpha.</summary>
    private static byte[] Encode(string format, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Span<Rgba> pixels = MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());
        for (int index = 0; index < pixels.Length; index++)
        {
            // Works from left to right: the column, times 4, over the width. At a width of 1280,
            // column 319 gives 0 and column 320 gives 1; a width of 3 has just the first three
            // stripes.
            pixels[index] = Stripe(index % width * 4 / width);
        }

        SKEncodedImageFormat encoding = format == "png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg;
        using SKData data = bitmap.Encode(encoding, quality: 100);
        return data.ToArray();
    }

    private static Rgba Stripe(int stripe) => stripe switch
    {
        0 => new Rgba(255, 0, 0, 255),
        1 => new Rgba(0, 255, 0, 255),
        2 => new Rgba(0, 0, 255, 255),
        _ => new Rgba(128, 128, 128, 128),
    };

    /// <summary>As the texture decoded before it learnt to scale: into a bitmap, then copied upside down.</summary>
    private static Rgba[] DecodedAsBefore(byte[] encoded)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(encoded));
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        ReadOnlySpan<Rgba> from = MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());
        var pixels = new Rgba[from.Length];
        for (int start = 0; start < from.Length; start += bitmap.Width)
        {
            // Turns the order of the rows round and keeps each row as it is: with 2 by 3 pixels
            // the row at 0 goes to 6 - 0 - 2 = 4, the last one.
            from.Slice(start, bitmap.Width).CopyTo(pixels.AsSpan(pixels.Length - start - bitmap.Width));
        }

        return pixels;
    }
}
