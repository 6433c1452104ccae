using Stage.Animation;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>A title and a message, with an OK button, a close button or a waiting flower.</summary>
internal static class MessageWindow
{
    public static Entity Build()
    {
        var frame = new Vector2(760, 440);
        var popup = new MessagePopup
        {
            _titleLabel = Text("MESSAGE_TITLE", 42, new(560, 60), Palette.Bark).At(0, 135),
            _messageLabel = Text("MESSAGE_TEXT", 30, new(640, 150)).At(0, 15),
            _rotationIcon = Sprite(Parts + "Spinner").At(0, -120).Playing(Clip.Of().Spin(Dial.Roll, -360, 1.4f).Looped()),
        };
        popup._okButton = RoundButton("Ok", popup.Close).At(0, 30 - frame.Y / 2);
        popup._closeButton = CloseButton(frame, popup.Close);
        return Window("MessageWindow", popup,
            Frame(frame.X, frame.Y),
            popup._titleLabel, popup._messageLabel, popup._rotationIcon, popup._okButton, popup._closeButton);
    }
}
