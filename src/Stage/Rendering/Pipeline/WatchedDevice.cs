namespace Stage.Rendering;

/// <summary>A graphics device that notes whether an image it holds was filled or let go since the last look.</summary>
internal sealed class WatchedDevice(IGraphicsDevice device) : IGraphicsDevice
{
    /// <summary>Whether the images have changed since <see cref="Forget"/>.</summary>
    public bool HasChanged { get; private set; } = true;

    public void Forget() => HasChanged = false;

    public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels)
    {
        HasChanged = true;
        device.Upload(image, area, pixels);
    }

    public void Release(DeviceImage image)
    {
        HasChanged = true;
        device.Release(image);
    }

    public void Show(DrawList list) => device.Show(list);

    public void Capture(DrawList list, Span<Rgba> pixels) => device.Capture(list, pixels);

    public void Finish() => device.Finish();
}
