using Content.Services;
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>
/// For parents: the two switches and the account on the left, the links and the version on the right, in rows.
/// </summary>
internal static class SettingsWindow
{
    private const float LinkWidth = 380;

    /// <summary>From one row of buttons to the next: a finger's reach, so that no two touches overlap.</summary>
    private const float RowPitch = 110;

    public static Entity Build()
    {
        var frame = new Vector2(870, 600);
        var popup = new SettingsPanelPopup();
        popup._defaultButtonContainer = Entity("Links",
            TextButton("Support", "SETTINGS_SUPPORT", LinkWidth, popup.OpenSupport).At(0, RowPitch),
            TextButton("Privacy", "SETTINGS_PRIVACY", LinkWidth, popup.ShowButtonPrivacyPolicyPressed),
            TextButton("Agreement", "SETTINGS_AGREEMENT", LinkWidth, popup.ShowButtonUserAgreementPressed).At(0, -RowPitch))
            .At(185, 0).Inactive();

        return Window("SettingsWindow", popup,
            Frame(frame.X, frame.Y),
            Heading(frame, HeadingText("SETTINGS_TITLE")),
            Switch("Music", "SETTINGS_MUSIC", popup.OnCheckSettingsMusic, out popup._musicButton).At(-295, 95),
            Switch("Sound", "SETTINGS_SOUND", popup.OnCheckSettingsSound, out popup._soundButton).At(-120, 95),
            popup._defaultButtonContainer,
            AccountGlue.Buttons().At(-208, -RowPitch),
            Entity("Version", Label(22, new(400, 34), Palette.Bark), new VersionLabel()).At(185, -RowPitch - AccountGlue.RowPitch),
            CloseButton(frame, popup.Close));
    }

    private static Entity Switch(string name, string textKey, Action changed, out Toggle toggle)
    {
        Entity button = Controls.Switch(name);
        toggle = button.Require<Toggle>();
        toggle.Changed.Add(changed);
        return Entity(name + "Switch",
            button,
            Text(textKey, 28, new(170, 40)).At(0, -102));
    }
}
