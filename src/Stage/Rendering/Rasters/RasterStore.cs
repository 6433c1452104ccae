using Stage.Device;

namespace Stage.Rendering;

/// <summary>
/// Keeps each picture at the scales at which it is being shown. A missing scale is painted in the background while
/// the nearest one stands in. Scales are half an octave apart, so plain filtering is sharp and needs no mipmaps.
/// </summary>
internal sealed class RasterStore(IGraphicsDevice device)
{
    /// <summary>The screen height at which one picture unit is one pixel of the interface.</summary>
    public const float DesignHeight = 720;

    private const float StepsPerOctave = 2;
    private const float MostStretch = 1.1f;
    private const float MostShrink = 1.55f;
    private const float LeastScale = 1 / 16f;
    private const float MostScale = 8;
    private const float LongestSidePixels = 4094;

    // Areas are counted in squares of the screen's height. A picture larger than two is seen in part, and mostly as
    // it passes close by the camera, where a little softness goes unseen.
    private const float LargestRasterSquares = 2;
    private const float BudgetSquares = 20;
    private const float SpareBudgetSquares = 8;

    private const int SweepFrames = 15;
    private const int IdleFrames = 180;

    // Longer than the gap between two pictures, also where only every tenth frame is drawn.
    private const int BriefFrames = 20;

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 4))
            .ConcurrentScheduler);

    private readonly RasterAtlas _atlas = new(device);
    private readonly Dictionary<Picture, Entry> _entries = [];
    private readonly List<Entry> _pending = [];
    private readonly List<(Entry Entry, Raster Raster)> _spares = [];
    private float _screenHeight = DesignHeight;
    private long _frame;
    private long _sceneStartFrame;
    private long _nextSweepFrame;
    private long _lastClockFrame;
    private bool _isSceneSwept = true;

    public bool IsBusy => _pending.Count > 0;

    public long PixelsHeld => _atlas.PixelsHeld;

    /// <summary>Pixels per picture unit of the interface.</summary>
    public float ScreenScale => _screenHeight / DesignHeight;

    /// <summary>Takes in what the workers have finished and lets go of what is no longer shown.</summary>
    public void BeginFrame(int screenHeight)
    {
        _screenHeight = screenHeight;

        // Art ages with the game, also where only some of its frames are drawn.
        _frame += Math.Max(1, Clock.Frame - _lastClockFrame);
        _lastClockFrame = Clock.Frame;
        if (_frame >= _nextSweepFrame)
        {
            _nextSweepFrame = _frame + SweepFrames;
            Sweep();
        }

        for (var index = _pending.Count - 1; index >= 0; index--)
        {
            if (_pending[index].Job!.IsCompleted)
            {
                Accept(_pending[index]);
                _pending.RemoveAt(index);
            }
        }
    }

    /// <summary>What this frame does not ask for belongs to a scene that is gone, and makes room in the next.</summary>
    public void BeginScene()
    {
        _sceneStartFrame = _nextSweepFrame = _frame;
        _isSceneSwept = false;
    }

    /// <summary>Blocks until everything asked for is painted.</summary>
    public void Finish()
    {
        foreach (var entry in _pending)
        {
            Accept(entry);
        }

        _pending.Clear();
    }

    /// <summary>The raster nearest to so many pixels per picture unit, or null while there is none at all.</summary>
    public Raster? Find(Picture picture, float scale)
    {
        var entry = EntryOf(picture);
        scale *= Quality.Current.ArtDetail;
        scale = Math.Min(Math.Max(scale, LeastScale * ScreenScale), LargestScale(picture));
        var best = Nearest(entry.Rasters, scale);
        var fits = best is not null && scale <= best.Scale * MostStretch && best.Scale <= scale * MostShrink;
        if (!fits && entry.Job is null)
        {
            best = Order(entry, scale) ?? best;
        }

        best?.LastUsedFrame = _frame;
        return best;
    }

    /// <summary>Sees to it that the picture has some raster, without asking for a second one.</summary>
    public void Prepare(Picture picture, float scale)
    {
        if (Nearest(EntryOf(picture).Rasters, scale) is { } raster)
        {
            raster.LastUsedFrame = _frame;
        }
        else
        {
            Find(picture, scale);
        }
    }

    /// <summary>The smallest raster that is sharp enough, or else the largest.</summary>
    private static Raster? Nearest(List<Raster> rasters, float scale)
    {
        foreach (var raster in rasters)
        {
            if (scale <= raster.Scale * MostStretch)
            {
                return raster;
            }
        }

        return rasters.Count > 0 ? rasters[^1] : null;
    }

    private static Task<PaintedPixels> PaintInBackground(Picture picture, float scale) =>
        Workers.StartNew(() => new PaintedPixels(picture, scale));

    private Entry EntryOf(Picture picture)
    {
        if (!_entries.TryGetValue(picture, out var entry))
        {
            _entries[picture] = entry = new Entry(picture);
        }

        return entry;
    }

    private float LargestScale(Picture picture)
    {
        var size = picture.Size;
        var byArea = _screenHeight * MathF.Sqrt(LargestRasterSquares / (size.X * size.Y));
        return Math.Min(Math.Min(byArea, LongestSidePixels / Math.Max(size.X, size.Y)), MostScale * ScreenScale);
    }

    private Raster? Order(Entry entry, float scale)
    {
        // A hair more than needed, so that rounding never leaves the new raster just too small.
        var steps = MathF.Ceiling((MathF.Log2(scale / MostStretch / ScreenScale) * StepsPerOctave) + 0.01f);
        var rung = Math.Min(ScreenScale * MathF.Pow(2, steps / StepsPerOctave), LargestScale(entry.Picture));
        return Paint(entry, rung);
    }

    /// <summary>Paints a picture at once if that is quick, and otherwise in the background.</summary>
    private Raster? Paint(Entry entry, float scale)
    {
        if (entry.Picture.IsQuick)
        {
            return Keep(entry, new PaintedPixels(entry.Picture, scale));
        }

        entry.Job = PaintInBackground(entry.Picture, scale);
        _pending.Add(entry);
        return null;
    }

    // A failed job stays in its entry, so that a broken picture is reported once and never tried again.
    private void Accept(Entry entry)
    {
        try
        {
            Keep(entry, entry.Job!.GetAwaiter().GetResult());
            entry.Job = null;
        }
        catch (Exception fault)
        {
            Log.Exception(new InvalidDataException($"The picture '{entry.Picture}' cannot be painted.", fault));
        }
    }

    private Raster Keep(Entry entry, PaintedPixels pixels)
    {
        using (pixels)
        {
            var raster = _atlas.Add(pixels, entry.Picture.Repeats);
            raster.LastUsedFrame = _frame;
            for (var index = entry.Rasters.Count - 1; index >= 0; index--)
            {
                // A raster painted again to leave a closing page takes over its age.
                var moved = entry.Rasters[index];
                if (moved.Scale == raster.Scale && _atlas.IsClosing(moved))
                {
                    raster.LastUsedFrame = moved.LastUsedFrame;
                    _atlas.Remove(moved);
                    entry.Rasters.RemoveAt(index);
                }
            }

            entry.Rasters.Add(raster);
            entry.Rasters.Sort(static (a, b) => a.Scale.CompareTo(b.Scale));
            return raster;
        }
    }

    // A picture's last raster outlives the others, so that it can come back into view at once.
    private void Sweep()
    {
        var budget = BudgetSquares * _screenHeight * _screenHeight;
        foreach (var (_, entry) in _entries)
        {
            for (var index = entry.Rasters.Count - 1; index >= 0; index--)
            {
                var raster = entry.Rasters[index];
                var isOfOldScene = raster.LastUsedFrame < _sceneStartFrame;
                var isLarge = raster.Area.Width == raster.Image.Width;
                var isSpare = entry.Rasters.Count > 1 || (isLarge && PixelsHeld > budget);
                if (isOfOldScene || (isSpare && _frame - raster.LastUsedFrame > IdleFrames))
                {
                    _atlas.Remove(raster);
                    entry.Rasters.RemoveAt(index);
                }
            }
        }

        DropSpareScales();

        // Pages are tidied once the last scene's art has gone, while the fader is shut.
        if (!_isSceneSwept)
        {
            _isSceneSwept = true;
            _atlas.CloseSparsePages();
        }

        MoveOffClosingPages();
    }

    /// <summary>Paints again, elsewhere, what lies on closing pages, one raster of a picture at a time.</summary>
    private void MoveOffClosingPages()
    {
        if (!_atlas.IsClosingAny)
        {
            return;
        }

        foreach (var (_, entry) in _entries)
        {
            if (entry.Job is null && ClosingRaster(entry) is { } raster)
            {
                Paint(entry, raster.Scale);
            }
        }
    }

    private Raster? ClosingRaster(Entry entry)
    {
        foreach (var raster in entry.Rasters)
        {
            if (_atlas.IsClosing(raster))
            {
                return raster;
            }
        }

        return null;
    }

    /// <summary>
    /// Spare scales wait for a camera that turns back only while the art is small. Beyond that, those that went out
    /// of use go at once, the largest first, and each picture keeps its smallest.
    /// </summary>
    private void DropSpareScales()
    {
        var budget = SpareBudgetSquares * _screenHeight * _screenHeight;
        if (PixelsHeld <= budget)
        {
            return;
        }

        foreach (var (_, entry) in _entries)
        {
            foreach (var raster in entry.Rasters)
            {
                if (entry.Rasters.Count > 1 && _frame - raster.LastUsedFrame > BriefFrames)
                {
                    _spares.Add((entry, raster));
                }
            }
        }

        _spares.Sort(static (a, b) => b.Raster.PixelCount.CompareTo(a.Raster.PixelCount));
        foreach (var (entry, raster) in _spares)
        {
            if (PixelsHeld <= budget)
            {
                break;
            }

            if (entry.Rasters.Count > 1)
            {
                _atlas.Remove(raster);
                entry.Rasters.Remove(raster);
            }
        }

        _spares.Clear();
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;

        /// <summary>From small to large.</summary>
        public List<Raster> Rasters { get; } = [];

        public Task<PaintedPixels>? Job { get; set; }
    }
}
