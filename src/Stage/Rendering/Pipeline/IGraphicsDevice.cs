namespace Stage.Rendering;

/// <summary>What turns a draw list into pixels. Pixels are premultiplied, with the bottom row first.</summary>
public interface IGraphicsDevice
{
    /// <summary>Fills part of an image, creating the image on first use.</summary>
    void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels);

    void Release(DeviceImage image);

    /// <summary>Draws on the screen.</summary>
    void Show(DrawList list);

    /// <summary>Draws off the screen and hands back the pixels.</summary>
    void Capture(DrawList list, Span<Rgba> pixels);

    /// <summary>
    /// Blocks until all that has been handed over is done, new images included, and the device is ready to draw
    /// whatever comes next without a pause.
    /// </summary>
    void Finish();
}
