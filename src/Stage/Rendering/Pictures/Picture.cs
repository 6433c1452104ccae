using SkiaSharp;

namespace Stage.Rendering;

/// <summary>A vector drawing. It has a size but no pixels: those are made when, and as large as, it is shown.</summary>
public abstract class Picture : IShared
{
    /// <summary>How many picture units make one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private protected Picture(string name, Rect bounds)
    {
        Name = name;
        Bounds = bounds;
        Reach = Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length();
    }

    public string Name { get; }

    /// <summary>The picture's edges in its own units, with y up and the pivot at (0, 0).</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The distance from the pivot to the farthest corner.</summary>
    internal float Reach { get; }

    /// <summary>Whether painting takes microseconds, so that it is not worth another thread.</summary>
    internal virtual bool IsQuick => false;

    /// <summary>Whether the pixels repeat beyond the edges.</summary>
    internal virtual bool Repeats => false;

    public override string ToString() => Name;

    /// <summary>Does the part of painting that is the same at every size. Called from any thread.</summary>
    internal virtual void Read()
    {
    }

    /// <summary>Paints with y down and the pivot at the canvas's origin. Called from any thread.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
