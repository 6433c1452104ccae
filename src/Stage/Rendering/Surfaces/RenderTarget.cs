namespace Stage.Rendering;

/// <summary>Where a camera draws instead of the screen.</summary>
public sealed class RenderTarget(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    internal Texture? LastPicture { get; set; }

    /// <summary>Hands over the picture that a camera has just rendered here.</summary>
    /// <exception cref="InvalidOperationException">No camera has rendered since the last read.</exception>
    public Texture ReadBack()
    {
        var picture = LastPicture ?? throw new InvalidOperationException("No camera has rendered into this target.");
        LastPicture = null;
        return picture;
    }
}
