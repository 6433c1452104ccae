namespace Stage.Widgets;

/// <summary>Where one side of a widget lies: a share of the way across its frame, plus some units.</summary>
public sealed class Anchor(float share, float offset)
{
    public float Share { get; set; } = share;

    public float Offset { get; set; } = offset;

    internal float Within(float start, float length) => start + length * Share + Offset;
}
