using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Turns the screen between the game's own orientation and the upright one of the sign-in windows.</summary>
public sealed class GameOrientation
{
    public const GameScreenOrientation PluginOrientation = GameScreenOrientation.Portrait;

    /// <summary>Accelerometer readings beyond these mean that the phone lies on its side.</summary>
    public const float DeltaToLandscapeLeft = -0.5f;
    public const float DeltaToLandscapeRight = 0.5f;

    /// <summary>Game seconds between two readings.</summary>
    public const float CheckTime = 0.1f;

    internal GameScreenOrientation _appOrientation;

    private Posture _screenOrientation = Posture.LandscapeLeft;

    public enum GameScreenOrientation
    {
        Auto = 0,
        Portrait = 1,
        Landscape = 2,
    }

    public bool NeedChangeOrientation => _appOrientation != PluginOrientation;

    public bool ChangedToLandscape => ScreenRotation.IsSideways(Rotation.Shown);

    private static ScreenRotation Rotation => ScreenRotation.Current;

    public void SaveGameOrientation() => _screenOrientation = Rotation.Shown;

    public void SetSavedOrientation() => Rotation.Shown = _screenOrientation;

    public void UnlockAutoOrientation() => FollowHands(Posture.Upright | Posture.Sideways);

    public void LockPortraitOrientation() => Rotation.Allowed &= ~Posture.Upright;

    public void SetLandscapeOrientationPosibility() => FollowHands(Posture.Sideways);

    public void SetPortraitOrientation()
    {
        Rotation.Shown = Posture.Portrait;
        FollowHands(Posture.Upright);
    }

    public void SetLandscapeOrientation()
    {
        Rotation.Shown = Posture.LandscapeLeft;
        FollowHands(Posture.Sideways);
    }

    /// <summary>Turns the screen if the phone lies on its side, even where the system would not.</summary>
    public void FollowTilt()
    {
        if (Rotation.TiltX is < DeltaToLandscapeLeft or > DeltaToLandscapeRight)
        {
            Rotation.Shown = Rotation.TiltX < 0 ? Posture.LandscapeLeft : Posture.LandscapeRight;
            LockPortraitOrientation();
            Rotation.FollowHands();
        }
    }

    private static void FollowHands(Posture allowed)
    {
        Rotation.Allowed = allowed;
        Rotation.FollowHands();
    }
}
