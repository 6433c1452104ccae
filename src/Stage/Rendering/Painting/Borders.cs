namespace Stage.Rendering;

/// <summary>The margins of a picture that keep their size when it is stretched, in picture units.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public static Borders All(float width) => new(width, width, width, width);
}
