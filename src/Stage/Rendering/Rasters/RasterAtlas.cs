namespace Stage.Rendering;

/// <summary>
/// Finds room on the device for rasters: small ones share pages, so that many are drawn in one batch.
/// </summary>
internal sealed class RasterAtlas(IGraphicsDevice device)
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 512;

    private readonly List<AtlasPage> _pages = [];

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
            if (_pages[index].Image == raster.Image)
            {
                _pages[index].Free(raster.Area);
                if (!_pages[index].IsEmpty)
                {
                    return;
                }

                _pages.RemoveAt(index);
            }
        }

        device.Release(raster.Image);
    }

    private (DeviceImage, PixelArea) Reserve(int width, int height)
    {
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
            {
                _pages.Add(new AtlasPage(PageSide));
            }

            if (_pages[index].Reserve(width, height) is { } area)
            {
                return (_pages[index].Image, area);
            }
        }
    }
}
