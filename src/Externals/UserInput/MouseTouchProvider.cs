using Stage.Input;

namespace Tovi.UserInput;

/// <summary>
/// One touch from the mouse, and zoom from its wheel. Its tap is the opposite of a finger's: a short press counts
/// however far it moves, and a long one never does.
/// </summary>
public class MouseTouchProvider : ITouchProvider
{
    private const int TouchId = 1;
    private const float LongestTapSeconds = 0.5f;
    private const float ZoomPerNotch = 1000;

    private readonly List<Touch> _touches = [];
    private Vector2 _prevMouseClick;
    private float _prevMouseClickTime;
    private float _mouseDownTime;
    private float _scrollValue;

    public IReadOnlyList<Touch> Touches => _touches;

    public float DeltaZoom => _scrollValue * ZoomPerNotch;

    public void ClearTouches() => _touches.Clear();

    public void Update()
    {
        _scrollValue = Touchscreen.Scroll == 0 ? 0 : _scrollValue - Touchscreen.Scroll;
        _touches.Clear();
        if (Touchscreen.Mouse is not { } mouse)
        {
            return;
        }

        bool isFirstFrame = mouse.Phase == FingerPhase.Began;
        bool isTap = mouse.Phase == FingerPhase.Ended && _mouseDownTime <= LongestTapSeconds;
        _mouseDownTime = mouse.IsLifted ? 0 : _mouseDownTime + Clock.Delta;
        _touches.Add(new Touch
        {
            Id = TouchId,
            Position = mouse.Position,
            DeltaPosition = isFirstFrame ? Vector2.Zero : mouse.Position - _prevMouseClick,
            DeltaTime = isFirstFrame ? 0 : Clock.Time - _prevMouseClickTime,
            TouchFirstFrame = isFirstFrame,
            IsTap = isTap,
            TouchLastFrame = mouse.IsLifted,
        });
        _prevMouseClick = mouse.Position;
        _prevMouseClickTime = Clock.Time;
    }
}
