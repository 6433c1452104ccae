namespace Stage.Rendering;

/// <summary>
/// Pictures from outside the game: those of promoted apps and of downloaded bundles. Each is decoded no larger than
/// the game can use (<see cref="Texture.LongestDecodedSide"/>), and those that are alive at once share one budget of
/// pixels. A picture that would pass it is refused with one warning, and its caller goes on as for a failed download.
/// </summary>
public static class OutsidePictures
{
    /// <summary>
    /// 12 Mi pixels, 48 MiB: about what one popup shows on a 4K screen, and twice what the promotion's own pictures
    /// take, but less than one picture of 4096 x 4096.
    /// </summary>
    public const long MostPixels = 12L << 20;

    private static readonly Lock Gate = new();
    private static readonly List<(WeakReference<Texture> Picture, long Pixels)> Alive = [];

    static OutsidePictures() => GameStatics.OnReset(() =>
    {
        lock (Gate)
        {
            Alive.Clear();
        }
    });

    /// <summary>The pixels that the pictures from outside hold now, counting those that are not yet collected.</summary>
    public static long Pixels
    {
        get
        {
            lock (Gate)
            {
                return CountAlive();
            }
        }
    }

    /// <summary>A PNG or JPEG from outside as a new texture; null when it is neither, or when it is refused.</summary>
    /// <param name="name">What the warning calls it.</param>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, string name)
    {
        lock (Gate)
        {
            var texture = new Texture(1, 1);
            long taken = 0;
            switch (texture.Decode(encoded, (width, height) => Fits(width, height, name, out taken)))
            {
                case Texture.Decoding.Done:
                    Alive.Add((new WeakReference<Texture>(texture), taken));
                    return texture;
                case Texture.Decoding.TooLarge:
                    Log.Warning(
                        $"#Pictures# '{name}' is left out: it is larger than {Texture.LongestDecodedSide} pixels a "
                            + "side, in a format that cannot be decoded scaled down.");
                    return null;
                default:
                    return null;
            }
        }
    }

    private static bool Fits(int width, int height, string name, out long pixels)
    {
        pixels = (long)width * height;
        if (CountAlive() + pixels > MostPixels)
        {
            // Pictures that nothing holds any more count until they are collected.
            GC.Collect();
        }

        long taken = CountAlive();
        if (taken + pixels <= MostPixels)
        {
            return true;
        }

        Log.Warning(
            $"#Pictures# '{name}' is left out: its {width} x {height} pixels do not fit beside the {taken} that "
                + $"pictures from outside hold, within {MostPixels}.");
        return false;
    }

    private static long CountAlive()
    {
        Alive.RemoveAll(entry => !entry.Picture.TryGetTarget(out _));
        return Alive.Sum(entry => entry.Pixels);
    }
}
