using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>
/// An upright phone's screen, as a column in the middle of the window. It frames and clips what is in it.
/// </summary>
public sealed class PortraitColumn : Panel
{
    /// <summary>Nine sixteenths of the root's height.</summary>
    public const int DesignWidth = WidgetRoot.DesignHeight * 9 / 16;

    /// <param name="shift">How far right of the middle it stands; to the left when negative.</param>
    public PortraitColumn(int width = DesignWidth, float shift = 0)
    {
        Clips = true;
        Anchors = new Anchors(new(0.5f, shift - (width / 2f)), new(0, 0), new(0.5f, shift + (width / 2f)), new(1, 0))
        {
            ToScreen = true,
        };
    }
}
