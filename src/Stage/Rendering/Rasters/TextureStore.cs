/*
 * Maps each texture to a device image, filled with premultiplied pixels. ImageOf creates or
 * refills the image when size or version differ and stamps it with the current frame. BeginFrame
 * advances that count and releases images left unasked for.
 */
using System.Buffers;

namespace Stage.Rendering;

/// <summary>Keeps the device's copies of textures up to date, and drops those that are no longer drawn.</summary>
internal sealed class TextureStore(IGraphicsDevice device)
{
    private const int IdleFrames = 120;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private long _frame;

    public void BeginFrame()
    {
        _frame++;
        foreach (var (texture, copy) in _copies)
        {
            // A copy last used in frame 10 goes in frame 131.
            if (_frame - copy.LastUsedFrame > IdleFrames)
            {
                device.Release(copy.Image);
                _copies.Remove(texture);
            }
        }
    }

    public DeviceImage ImageOf(Texture texture)
    {
        var isKnown = _copies.TryGetValue(texture, out var copy);
        // An image keeps its size, so a resized texture needs a new one; a mere version change
        // refills the old.
        if (isKnown && (copy.Image.Width, copy.Image.Height) != (texture.Width, texture.Height))
        {
            device.Release(copy.Image);
            isKnown = false;
        }

        var image = isKnown ? copy.Image : new DeviceImage(texture.Width, texture.Height, texture.Repeats);
        if (!isKnown || copy.Version != texture.Version)
        {
            Upload(texture.Pixels, image);
        }

        // Copy is a value, so storing it again is what renews its last used frame, even without an
        // upload.
        _copies[texture] = new Copy(image, texture.Version, _frame);
        return image;
    }

    private void Upload(ReadOnlySpan<Rgba> pixels, DeviceImage image)
    {
        // The pool may hand out a longer array, hence the slice below.
        var premultiplied = ArrayPool<Rgba>.Shared.Rent(pixels.Length);
        for (var index = 0; index < pixels.Length; index++)
        {
            premultiplied[index] = pixels[index].Premultiplied();
        }

        device.Upload(image, new PixelArea(0, 0, image.Width, image.Height), premultiplied.AsSpan(0, pixels.Length));
        ArrayPool<Rgba>.Shared.Return(premultiplied);
    }

    private readonly record struct Copy(DeviceImage Image, int Version, long LastUsedFrame);
}
