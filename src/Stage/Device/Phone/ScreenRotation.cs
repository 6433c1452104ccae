namespace Stage.Device;

/// <summary>
/// A simulated phone in obliging hands. The window never turns; portrait screens are a column in the middle of it.
/// The hands hold the phone upright while only that is allowed, and turn it sideways a moment after they may.
/// </summary>
public sealed class ScreenRotation
{
    public const float TurnSeconds = 2.5f;

    private float _sidewaysAllowedAt = float.NegativeInfinity;
    private bool _followsHands = true;
    private Posture _shown = Posture.LandscapeLeft;

    public static ScreenRotation Current => World.Current.Service<ScreenRotation>();

    /// <summary>The postures that the screen may take by itself.</summary>
    public Posture Allowed
    {
        get;
        set
        {
            if ((field & Posture.Sideways) == 0)
            {
                _sidewaysAllowedAt = Clock.RealTime;
            }

            field = value;
        }
    } = Posture.Sideways;

    /// <summary>How the screen stands. Setting it holds it there until <see cref="FollowHands"/>.</summary>
    public Posture Shown
    {
        get => _followsHands && IsHeldSideways && !IsSideways(_shown) ? Posture.LandscapeLeft : _shown;
        set => (_shown, _followsHands) = (value, false);
    }

    /// <summary>The accelerometer's reading along the phone's short side, in units of gravity.</summary>
    public float TiltX => IsHeldSideways ? -1 : 0;

    private bool IsHeldSideways => IsSideways(Allowed) && Clock.RealTime >= _sidewaysAllowedAt + TurnSeconds;

    public static bool IsSideways(Posture posture) => (posture & Posture.Sideways) != 0;

    public void FollowHands() => _followsHands = true;
}
