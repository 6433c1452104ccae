namespace Stage.Rendering;

/// <summary>
/// Finds room on the device for rasters: small ones share pages, so that many are drawn in one batch.
/// </summary>
internal sealed class RasterAtlas(IGraphicsDevice device)
{
    private const int PageSide = 1024;
    private const int LargestSharedSide = 512;

    // What a page may hold and still be emptied, as a share of its pixels. Moving more would repaint too much.
    private const float MostTakenOfClosing = 1 / 3f;

    private readonly List<AtlasPage> _pages = [];

    // A page that takes no new rasters, so that it can be let go once those on it have been painted elsewhere.
    private AtlasPage? _closing;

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
                _closing = _closing == page ? null : _closing;
                if (_spare is null)
                {
                    _spare = page;
                    return;
                }
            }
        }

        device.Release(raster.Image);
    }

    /// <summary>Whether a raster lies on a page that is being emptied.</summary>
    public bool IsClosing(Raster raster) => _closing?.Image == raster.Image;

    /// <summary>
    /// Closes the emptiest page where the others have room for what it holds twice over, and tells whether some page
    /// is closing. A page that few rasters hold would otherwise stay as long as the longest lived of them.
    /// </summary>
    public bool CloseSparsePage()
    {
        if (_closing is null && _pages.Count > 1)
        {
            var sparsest = _pages.MinBy(page => page.PixelsTaken)!;
            var room = _pages.Sum(page => page.Pixels - page.PixelsTaken) - (sparsest.Pixels - sparsest.PixelsTaken);
            var isSparse = sparsest.PixelsTaken <= sparsest.Pixels * MostTakenOfClosing;
            _closing = isSparse && room >= 2 * sparsest.PixelsTaken ? sparsest : null;
        }

        return _closing is not null;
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

            if (_pages[index] != _closing && _pages[index].Reserve(width, height) is { } area)
            {
                return (_pages[index].Image, area);
            }
        }
    }
}
