using Stage.Input;

namespace Tovi.UserInput;

/// <summary>
/// Touches from the fingers on the screen, of which the mouse is one. All fingers share one tap: any finger that
/// comes down arms it, and any finger that moves cancels it.
/// </summary>
public class EngineTouchProvider : ITouchProvider
{
    private const float LongestTapSeconds = 0.5f;
    private const float SmallestPinchPixels = 1;
    private const float ZoomPerPixel = 10;

    /// <summary>A finger that moves no more pixels than this in a frame is still.</summary>
    private const float _deltaPositionThreshold = 1.5f;

    private readonly List<Touch> _touches = [];
    private float _touchDownTime;
    private bool _isTapping;

    public IReadOnlyList<Touch> Touches => _touches;

    public float DeltaZoom
    {
        get
        {
            if (_touches is not [var a, var b, ..])
            {
                return 0;
            }

            float previous = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
            float pinch = previous - Vector2.Distance(a.Position, b.Position);
            return MathF.Abs(pinch) > SmallestPinchPixels ? pinch * ZoomPerPixel : 0;
        }
    }

    public void ClearTouches() => _touches.Clear();

    public void Update()
    {
        _touches.Clear();
        foreach (Finger finger in Touchscreen.Fingers)
        {
            if (finger.Phase != FingerPhase.Canceled)
            {
                _touches.Add(Read(finger));
            }
        }
    }

    private Touch Read(Finger finger)
    {
        bool hasMoved = finger.Delta.LengthSquared() > _deltaPositionThreshold * _deltaPositionThreshold;
        bool isTap = false;
        switch (finger.Phase)
        {
            case FingerPhase.Began:
                // Holding adds no time, so a small child's long, still press is a tap too.
                _touchDownTime += Clock.Delta;
                _isTapping = true;
                break;
            case FingerPhase.Moved when hasMoved:
                _isTapping = false;
                break;
            case FingerPhase.Ended:
                isTap = _isTapping && _touchDownTime <= LongestTapSeconds;
                _touchDownTime = 0;
                break;
        }

        return new Touch
        {
            Id = finger.Id,
            Position = finger.Position,
            DeltaPosition = hasMoved ? finger.Delta : Vector2.Zero,
            DeltaTime = finger.DeltaTime,
            TouchFirstFrame = finger.Phase == FingerPhase.Began,
            IsTap = isTap,
            TouchLastFrame = finger.Phase == FingerPhase.Ended,
        };
    }
}
