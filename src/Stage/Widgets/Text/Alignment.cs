namespace Stage.Widgets;

/// <summary>Where something sits in the room it has. The start is the left, or the top.</summary>
public enum Alignment
{
    Start,
    Middle,
    End,
}
