/*
 * Begin copies the stored music and sound settings into the toggles and turns the banner off.
 * After that, the toggle handlers pass each toggle's current value back to the audio settings, and
 * the link handlers open pages in the browser. Close takes the window down and brings the banner
 * back.
 */
using CrossPromo.Program;
using EngineDI;
using Stage.Widgets;
using Tovi.Audio;
using Velmar.Lumo;

namespace Tovi.UI;

/// <summary>The parents' window: music, sound and links.</summary>
public sealed class SettingsPanelPopup : WindowPopup
{
    internal Toggle _soundButton = null!;
    internal Toggle _musicButton = null!;
    internal Entity _defaultButtonContainer = null!;

    [Dependency]
    public AudioSettings AudioSettings { get; set; } = null!;

    public void OnCheckSettingsMusic() => AudioSettings.ChangeMusicSettings(_musicButton.Value);

    public void OnCheckSettingsSound() => AudioSettings.ChangeSoundSetting(_soundButton.Value);

    /// <summary>
    /// Opens the same page as the privacy policy button.
    /// </summary>
    public void ShowConfidentialPoliceButtonPressed() => ShowButtonPrivacyPolicyPressed();

    public void ShowButtonPrivacyPolicyPressed() => WebViewPresenter.OpenBrowser(global::Links.Privacy);

    public void ShowButtonUserAgreementPressed() => WebViewPresenter.OpenBrowser(global::Links.Agreement);

    public void OpenSupport()
    {
        WebViewPresenter.OpenBrowser(global::Links.Support);
        AnalyticsLumoService.SendSupportButtonClickOnSetting();
    }

    public override void Close()
    {
        // Comes first because the base hears only the current popup, and another popup opened
        // before it could have taken that place.
        base.Close();
        if (LumoAccessManager.Instance is not null)
        {
            PopupManager.ShowAccountEditionPopup();
        }

        BannerPlacer.Instance?.SetActiveBanner(true);
    }

    protected override void Begin()
    {
        _musicButton.Value = AudioSettings.IsMusicOn;
        _soundButton.Value = AudioSettings.IsSoundOn;
        _defaultButtonContainer.IsActive = true;
        BannerPlacer.Instance?.SetActiveBanner(false);
    }
}
