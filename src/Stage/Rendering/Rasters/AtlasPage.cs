/*
 * Packs rectangles into one square image, on shelves stacked from row 0 and each filled from the
 * left. Reserve picks or adds a shelf and records the area there; Free takes that area out and
 * drops empty shelves off the end. Both keep PixelsTaken in step, by which RasterAtlas chooses
 * pages to close.
 */
namespace Stage.Rendering;

/// <summary>An image shared by many small rasters, which stand side by side on shelves of similar height.</summary>
internal sealed class AtlasPage(int side)
{
    private const int HeightStep = 8;
    private const float MostWaste = 1.5f;

    private readonly List<Shelf> _shelves = [];
    private int _top;

    public DeviceImage Image { get; } = new(side, side);

    public bool IsEmpty => _shelves.Count == 0;

    /// <summary>How many pixels the rasters on the page cover.</summary>
    public long PixelsTaken { get; private set; }

    public long Pixels => (long)side * side;

    public PixelArea? Reserve(int width, int height)
    {
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        // For a height of 17, rounded up to 24, shelves of 24 to 36 come first, then a new one,
        // and a taller one only when no height is left.
        var shelf = Tightest(width, shelfHeight, shelfHeight * MostWaste)
            ?? AddShelf(shelfHeight)
            ?? Tightest(width, shelfHeight, side);
        if (shelf?.FindGap(width, side) is not { } x)
        {
            return null;
        }

        var area = new PixelArea(x, shelf.Y, width, height);
        // FindGap needs this order; with nothing further left, -1 + 1 puts the area in front.
        shelf.Taken.Insert(shelf.Taken.FindLastIndex(other => other.X < x) + 1, area);
        PixelsTaken += (long)width * height;
        return area;
    }

    public void Free(PixelArea area)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Taken.Remove(area))
            {
                PixelsTaken -= (long)area.Width * area.Height;
            }
        }

        // An empty shelf below a used one stays for reuse at its height.
        while (_shelves is [.., { Taken.Count: 0 } last])
        {
            _top = last.Y;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }

    private Shelf? Tightest(int width, int least, float most) => _shelves
        .Where(shelf => shelf.Height >= least && shelf.Height <= most && shelf.FindGap(width, side) is not null)
        .MinBy(shelf => shelf.Height);

    private Shelf? AddShelf(int height)
    {
        if (_top + height > side)
        {
            return null;
        }

        _shelves.Add(new Shelf(_top, height));
        _top += height;
        return _shelves[^1];
    }

    private sealed record Shelf(int Y, int Height)
    {
        /// <summary>From left to right.</summary>
        public List<PixelArea> Taken { get; } = [];

        /// <summary>
        /// With 0 to 10 and 30 to 40 taken, a width of 20 gets 10.
        /// </summary>
        public int? FindGap(int width, int end)
        {
            var x = 0;
            foreach (var area in Taken)
            {
                if (area.X - x >= width)
                {
                    return x;
                }

                x = area.X + area.Width;
            }

            return end - x >= width ? x : null;
        }
    }
}
