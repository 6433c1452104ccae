namespace Stage.Widgets;

/// <summary>
/// Ties a widget's sides to its frame: the nearest widget above it that has a size, or else the screen. The frame is
/// laid around the parent's origin, so a parent that slides or pops takes anchored children along. Where two
/// opposite sides coincide, they place the widget's pivot and leave its size alone.
/// </summary>
public sealed class Anchors(Anchor left, Anchor bottom, Anchor right, Anchor top)
{
    public Anchor Left { get; } = left;

    public Anchor Bottom { get; } = bottom;

    public Anchor Right { get; } = right;

    public Anchor Top { get; } = top;

    /// <summary>The frame is the screen, whatever widgets lie above.</summary>
    public bool ToScreen { get; set; }

    /// <summary>Puts the pivot near a point of the frame: (0, 1) is its top left corner.</summary>
    public static Anchors Pin(float shareX, float shareY, float offsetX = 0, float offsetY = 0) =>
        new(new(shareX, offsetX), new(shareY, offsetY), new(shareX, offsetX), new(shareY, offsetY));

    public static Anchors Fill(float inset = 0) => new(new(0, inset), new(0, inset), new(1, -inset), new(1, -inset));

    public static Anchors FillScreen()
    {
        Anchors anchors = Fill();
        anchors.ToScreen = true;
        return anchors;
    }

    internal Rect Within(Rect frame) => Rect.Between(
        new Vector2(Left.Within(frame.X, frame.Width), Bottom.Within(frame.Y, frame.Height)),
        new Vector2(Right.Within(frame.X, frame.Width), Top.Within(frame.Y, frame.Height)));
}
