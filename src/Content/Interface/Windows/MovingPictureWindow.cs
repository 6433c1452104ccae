using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>A window that shows how to do something, without words, until the child presses play.</summary>
public static class MovingPictureWindow
{
    public static Vector2 PictureSize { get; } = new(640, 400);

    internal static Entity Build(string name, WindowPopup popup, params object?[] picture)
    {
        var frame = new Vector2(760, 570);
        return WindowClearOfCorners(name, popup, Entity("Board",
            Frame(frame.X, frame.Y),
            Mounted(PictureSize, picture).At(0, 30),
            InFront(CloseButton(frame, popup.Close), PlayButton(popup.Close).At(0, 32 - frame.Y / 2)))
            .At(0, 25));
    }
}
