/*
 * Plays the turning-phone animation while a routine polls GameOrientation, and closes once that
 * reports landscape. Construct must come before Enable, as it supplies what the routine polls and
 * records the animation's resting pose. Disable ends both the routine and the animation, whether
 * the routine calls it or other code does.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Asks for the phone to be turned on its side, and closes when it has been.</summary>
public sealed class OrientationChangeWindowPresenter : WindowPresenter
{
    internal ControlGroup _canvasGroup = null!;
    internal OrientationChangeAnimation _orientationChangeAnimation = null!;

    private IInternetChecker _internetChecker = null!;
    private GameOrientation _gameOrientation = null!;
    private RoutineHandle? _waitPhoneRotateRoutine;

    public void Construct(GameOrientation gameOrientation, IInternetChecker internetChecker)
    {
        ArgumentNullException.ThrowIfNull(gameOrientation);
        ArgumentNullException.ThrowIfNull(internetChecker);
        (_gameOrientation, _internetChecker) = (gameOrientation, internetChecker);
        _orientationChangeAnimation.Construct();
    }

    public override void Enable()
    {
        EnableCanvasGroup(_canvasGroup);
        _orientationChangeAnimation.StartAnimation();
        AnalyticsLumoService.SendChangeOrientationWindow();
        _waitPhoneRotateRoutine = StartRoutine(WaitForTheTurn());
    }

    public override void Disable()
    {
        // Checked before the group is hidden, which clears Enabled; a Disable on a hidden window
        // therefore reports nothing.
        if (Enabled)
        {
            AnalyticsLumoService.SendPlayerRotateDevice();
        }

        DisableCanvasGroup(_canvasGroup);
        _waitPhoneRotateRoutine?.Stop();
        _waitPhoneRotateRoutine = null;
        _orientationChangeAnimation.StopAnimation();
    }

    private IEnumerator WaitForTheTurn()
    {
        _gameOrientation.UnlockAutoOrientation();
        // Followed once before the loop, so that a phone already on its side need not wait out a
        // CheckTime.
        _gameOrientation.FollowTilt();
        while (!_gameOrientation.ChangedToLandscape)
        {
            yield return Wait.Seconds(GameOrientation.CheckTime);
            _gameOrientation.FollowTilt();
        }

        _gameOrientation.LockPortraitOrientation();
        // HasInternet is true while the no-internet notice shows, so this window stays until that
        // has gone.
        while (_internetChecker.HasInternet)
        {
            yield return null;
        }

        Disable();
    }
}
