/*
 * Builds the message window around a MessagePopup, whose fields hold the same labels, buttons and
 * waiting icon that are placed in the window.
 */
using Stage.Animation;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>A title and a message, with an OK button, a close button or a waiting flower.</summary>
internal static class MessageWindow
{
    public static Entity Build()
    {
        var frame = new Vector2(760, 360);
        var popup = new MessagePopup
        {
            _titleLabel = HeadingText("MESSAGE_TITLE"),
            _messageLabel = Text("MESSAGE_TEXT", 32, new(620, 150)).At(0, 5),
            _rotationIcon = Entity("Waiting",
                Sprite(Parts + "Badge"),
                Sprite(Parts + "Spinner").Scaled(0.9f).Playing(Clip.Of().Spin(Dial.Roll, -360, 1.4f).Looped()))
                .At(0, 25 - frame.Y / 2),
        };
        // The buttons are set once the popup exists because their handler is its own Close. OK
        // takes the same spot as the waiting icon, 155 below the centre, so the two would overlap
        // if shown together.
        popup._okButton = RoundButton("Ok", popup.Close).At(0, 25 - frame.Y / 2);
        popup._closeButton = CloseButton(frame, popup.Close);
        return WindowClearOfCorners("MessageWindow", popup,
            Frame(frame.X, frame.Y),
            Heading(frame, popup._titleLabel),
            popup._messageLabel, popup._rotationIcon, popup._okButton, popup._closeButton);
    }
}
