/*
 * Fills a window's two labels and switches on the one control that the caller asks for. The
 * waiting icon doubles as a lock: Close, which the back key also calls, does nothing while it is
 * active.
 */
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>A title, a message and one control. While that is the waiting icon, the player cannot close it.</summary>
public sealed class MessagePopup : WindowPopup
{
    internal Entity _titleLabel = null!;
    internal Entity _messageLabel = null!;
    internal Entity _okButton = null!;
    internal Entity _closeButton = null!;
    internal Entity _rotationIcon = null!;

    public enum MessagePopupButtonEnum
    {
        RotateButton,
        OkButton,
        CloseButton,
    }

    public void SetTitle(string text) => SetFixedText(_titleLabel, text);

    public void SetMessage(string text) => SetFixedText(_messageLabel, text);

    public void SetButton(MessagePopupButtonEnum kind)
    {
        _rotationIcon.IsActive = kind == MessagePopupButtonEnum.RotateButton;
        _okButton.IsActive = kind == MessagePopupButtonEnum.OkButton;
        _closeButton.IsActive = kind == MessagePopupButtonEnum.CloseButton;
    }

    /// <summary>
    /// UIController.HideCurrentPopup does not pass through here, so code can still take down a
    /// waiting message.
    /// </summary>
    public override void Close()
    {
        if (!_rotationIcon.IsActiveInWorld)
        {
            base.Close();
        }
    }

    private static void SetFixedText(Entity label, string text)
    {
        // Switched off first so that the given text stands; a label without this component is
        // accepted.
        label.Get<LocalisedLabel>()?.IsEnabled = false;
        label.Require<Label>().Text = text;
    }
}
