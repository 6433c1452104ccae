/*
 * Runs a visit from the button to its end. A settings button goes to StartVisit, which sets
 * _logInFromSettings, saves the orientation and lets a routine show the spinner, wait and open the
 * requested window. ContinueGame is the way back: it clears the flag and restores screenshots and
 * orientation. Account deletion goes on asynchronously and reports to OnDeletionEnded, which
 * either ends the visit or shows the failure.
 */
using AdvertisementController = TarvikGames.AdvertisementPlugin.AdvertisementController;

namespace Velmar.Lumo;

// Visits from the game's settings: the screen is turned upright and kept out of screenshots until they end.
public sealed partial class LumoSignInHandlerUI
{
    /// <summary>Game seconds of spinner, in which the screen turns.</summary>
    private const float ChangeOrientationDelay = 1;

    private bool _logInFromSettings;

    /// <summary>
    /// The window is chosen at the tap, so a login that changes during the delay does not alter
    /// which one opens.
    /// </summary>
    public void OnLumoButtonClick() =>
        StartVisit(_lumoAccessManager.Authenficated ? () => OpenWindow(WindowType.LumoProfile) : OpenSignWindow);

    public void OnDeleteAccountButtonClick()
    {
        AnalyticsLumoService.SendDeleteAccountButtonClickOnSetting();
        StartVisit(() => _notifyWindowHandler.OpenDeleteAccountWindow(DeleteAccount));
    }

    /// <summary>Ends a visit, if there is one. Whichever button calls this closes its own window.</summary>
    public void ContinueGame()
    {
        // Without a visit there is no saved orientation to go back to, so the screen is left
        // alone.
        if (!_logInFromSettings)
        {
            return;
        }

        _screenshotProtector.TryEnableScreenshots();
        _logInFromSettings = false;
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetLandscapeOrientationPosibility();
            _gameOrientation.SetSavedOrientation();
        }
    }

    public void OpenChangeOrientationWindow()
    {
        _screenshotProtector.TryEnableScreenshots();
        if (_gameOrientation.NeedChangeOrientation)
        {
            OpenWindow(WindowType.OrientationChange);
        }
    }

    public void TrySetCorrectOrientation()
    {
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetLandscapeOrientation();
        }
    }

    private void StartVisit(Action openWindow)
    {
        _screenshotProtector.TryDisableScreenshots();
        _logInFromSettings = true;
        _gameOrientation.SaveGameOrientation();
        StartRoutine(ActionWithDelay(ChangeOrientationDelay, openWindow));
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetPortraitOrientation();
        }

        AdvertisementController.Instance?.AddInterstitialBlocker(this);
        AdvertisementController.Instance?.SuspendDisplayBanner(this);
    }

    private IEnumerator ActionWithDelay(float delay, Action action)
    {
        OpenProcessOnWindow();
        yield return Wait.Seconds(delay);
        // Runs before the spinner closes, so that there is no gap between the two windows in which
        // advertising could come back.
        action();
        CloseProcessOnWindow();
    }

    private void DeleteAccount()
    {
        OpenProcessOnWindow();
        _lumoAccessManager.DeleteAccount(OnDeletionEnded).Forget();
    }

    private void OnDeletionEnded(bool isDeleted)
    {
        CloseProcessOnWindow();
        AnalyticsLumoService.SendDeleteWindow();
        // A failed deletion leaves the visit running, so a later ContinueGame can still restore
        // the orientation.
        if (isDeleted)
        {
            ContinueGame();
        }
        else
        {
            OpenWindow(WindowType.Fail);
        }
    }
}
