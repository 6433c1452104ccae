/*
 * Keeps a rectangle as its lowest corner and size, and builds others from two corners through
 * Between, which the centred and joined forms also use.
 */
namespace Stage.Maths;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners are not sorted: a max below min gives a negative size, and such a rectangle
    /// contains no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Strict comparisons, unlike those in Contains: spans 0 to 2 and 2 to 4 share an edge but do
    /// not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < Max.X && other.Max.X > X && other.Y < Max.Y && other.Max.Y > Y;
}
