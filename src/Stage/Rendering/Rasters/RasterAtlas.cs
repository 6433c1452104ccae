namespace Stage.Rendering;

/// <summary>
/// Finds room on the device for rasters: small ones share pages, so that many are drawn in one batch.
/// </summary>
internal sealed class RasterAtlas(IGraphicsDevice device)
{
    private const int PageSide = 1024;
    private const int LargestSharedSide = 256;

    // What a page may hold and still be emptied, as a share of its pixels. Moving more would repaint too much.
    private const float MostTakenOfClosing = 1 / 3f;

    private readonly List<AtlasPage> _pages = [];

    // Pages that take no new rasters, so that they can go once those on them have been painted elsewhere.
    private readonly List<AtlasPage> _closing = [];

    // The last page to be emptied is kept for the next, since fresh memory for a page costs milliseconds.
    private AtlasPage? _spare;

    public long PixelsHeld { get; private set; }

    public Raster Add(PaintedPixels pixels, bool repeats)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var (image, area) = repeats || Math.Max(width, height) > LargestSharedSide
            ? (new DeviceImage(width, height, repeats), new PixelArea(0, 0, width, height))
            : Reserve(width, height);
        device.Upload(image, area, pixels.Pixels);
        PixelsHeld += (long)width * height;
        return new Raster(pixels, image, area);
    }

    public void Remove(Raster raster)
    {
        PixelsHeld -= raster.PixelCount;
        for (var index = 0; index < _pages.Count; index++)
        {
            var page = _pages[index];
            if (page.Image == raster.Image)
            {
                page.Free(raster.Area);
                if (!page.IsEmpty)
                {
                    return;
                }

                _pages.RemoveAt(index);
                _closing.Remove(page);
                if (_spare is null)
                {
                    _spare = page;
                    return;
                }
            }
        }

        device.Release(raster.Image);
    }

    public bool IsClosingAny => _closing.Count > 0;

    /// <summary>Whether a raster lies on a page that is being emptied.</summary>
    public bool IsClosing(Raster raster)
    {
        foreach (var page in _closing)
        {
            if (page.Image == raster.Image)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Closes the emptiest pages, one after another, while the others have room for what they hold twice over. A page
    /// that few rasters hold would otherwise stay as long as the longest lived of them.
    /// </summary>
    public void CloseSparsePages()
    {
        while (_pages.Where(page => !_closing.Contains(page)).MinBy(page => page.PixelsTaken) is { } sparsest)
        {
            var open = _pages.Where(page => page != sparsest && !_closing.Contains(page));
            var room = open.Sum(page => page.Pixels - page.PixelsTaken);
            var moving = _closing.Sum(page => page.PixelsTaken) + sparsest.PixelsTaken;
            if (sparsest.PixelsTaken > sparsest.Pixels * MostTakenOfClosing || room < 2 * moving)
            {
                return;
            }

            _closing.Add(sparsest);
        }
    }

    private (DeviceImage, PixelArea) Reserve(int width, int height)
    {
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
            {
                _pages.Add(_spare ?? new AtlasPage(PageSide));
                _spare = null;
            }

            if (!_closing.Contains(_pages[index]) && _pages[index].Reserve(width, height) is { } area)
            {
                return (_pages[index].Image, area);
            }
        }
    }
}
