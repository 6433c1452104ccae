namespace Stage.Rendering;

/// <summary>Which channels a texture keeps. The others read as full.</summary>
public enum PixelFormat
{
    Rgba32,
    Rgb24,
    Alpha8,
}
