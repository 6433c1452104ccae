namespace Stage.Rendering;

/// <summary>A picture at one scale, held by the graphics device.</summary>
internal sealed class Raster
{
    private readonly Vector2 _uvOrigin;
    private readonly Vector2 _uvSize;

    public Raster(PaintedPixels pixels, DeviceImage image, PixelArea area)
    {
        Image = image;
        Area = area;
        Scale = pixels.Scale;
        Rows = pixels.Rows;
        SeeThroughRim = pixels.SeeThroughRim / pixels.Scale;
        InkedRim = pixels.InkedRim / pixels.Scale;

        // Switching blending off ends a batch, which pays only for a picture large enough to have its own image.
        IsOpaque = pixels.IsOpaque && area.Width == image.Width;
        var imageSize = new Vector2(image.Width, image.Height);
        _uvOrigin = new Vector2(area.X + pixels.Border, area.Y + pixels.Border) / imageSize;
        _uvSize = new Vector2(area.Width - (2 * pixels.Border), area.Height - (2 * pixels.Border)) / imageSize;
    }

    public DeviceImage Image { get; }

    public PixelArea Area { get; }

    public long PixelCount => (long)Area.Width * Area.Height;

    /// <summary>Pixels per picture unit.</summary>
    public float Scale { get; }

    public bool IsOpaque { get; }

    /// <summary>How many picture units in from the edges everything is opaque.</summary>
    public float SeeThroughRim { get; }

    /// <summary>How many picture units in from the edges there is nothing at all.</summary>
    public float InkedRim { get; }

    public OutlineRow[] Rows { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Where in the image the picture lies.</summary>
    public Rect Uvs => Rect.Between(_uvOrigin, _uvOrigin + _uvSize);

    /// <summary>Where in the image a point of the picture, from 0 to 1, lies.</summary>
    public Vector2 Uv(Vector2 point) => _uvOrigin + (point * _uvSize);
}
