using Stage.Widgets;

namespace Tovi.UI;

/// <summary>The map's buttons, at the bottom of the stack. The map takes touches only while this is on top.</summary>
public class MapPopup : Popup
{
    public const string BackKeyQuits = "The back key on the map quits the game";

    public const string InfoShownKey = "START_INFO_SHOWED";

    internal Tweener _buttonSettings = null!;
    internal Tweener _buttonInfo = null!;

    private const float DoublePressSeconds = 0.3f;

    public void ShowSettingsWnd()
    {
        StartRoutine(DisableUiTemporaly());
        UiController.ShowSettingsWnd();
    }

    public void ShowInfoWindow()
    {
        StartRoutine(DisableUiTemporaly());
        UiController.ShowInfoWindow();
    }

    public void DisableMap() => UiController.DisableMap();

    public void EnableMap() => UiController.EnableMap();

    protected override void Begin() => TryShowInfoOnStart();

    protected override void OnActived()
    {
        if (IsActived)
        {
            _buttonInfo.PlayForward();
            _buttonSettings.PlayForward();
        }
        else
        {
            _buttonInfo.PlayReverse();
            _buttonSettings.PlayReverse();
            DisableMap();
        }
    }

    protected override void OnBackPressed()
    {
        // Said so that whoever watches the log can tell a quit that was asked for from one that was not.
        Log.Info(BackKeyQuits);
        World.Current.RequestQuit();
    }

    private void TryShowInfoOnStart()
    {
        if (!Preferences.Has(InfoShownKey))
        {
            ShowInfoWindow();
            Preferences.SetString(InfoShownKey, InfoShownKey);
            Preferences.Save();
        }
    }

    private IEnumerator DisableUiTemporaly()
    {
        UiController.DisableUi();
        yield return Wait.Seconds(DoublePressSeconds);
        UiController.EnableUi();
    }
}
