namespace Stage.Rendering;

/// <summary>Stands for pixels that the graphics device holds.</summary>
public sealed class DeviceImage(int width, int height, bool repeats = false)
{
    public int Width => width;

    public int Height => height;

    /// <summary>A repeating image is seen at every distance, so it also gets mipmaps.</summary>
    public bool Repeats => repeats;
}

/// <summary>Whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
