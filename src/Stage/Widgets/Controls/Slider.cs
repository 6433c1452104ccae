namespace Stage.Widgets;

/// <summary>
/// A bar whose value is pulled along by a finger on any collider on or below it. The thumb never jumps to the finger.
/// </summary>
public class Slider : ProgressBar, ITouchReceiver
{
    /// <summary>A pull that comes this close to an end has reached it.</summary>
    private const float EndSnap = 0.02f;

    private float _grabOffset;

    [NotCloned]
    private bool _isHeld;

    /// <summary>Runs when the finger lets go.</summary>
    public BindingList DragFinished { get; } = [];

    bool ITouchReceiver.KeepsDrag => true;

    private float FingerValue
    {
        get
        {
            Vector2 finger = Transform.PointToLocal(WidgetCamera.CurrentTouch!.WorldPosition).XY;
            return Vector2.Dot(finger - Start, End - Start) / Vector2.DistanceSquared(Start, End);
        }
    }

    void ITouchReceiver.OnPress(bool isPressed)
    {
        bool wasHeld = _isHeld;
        _isHeld = isPressed && IsEnabled;
        if (_isHeld)
        {
            _grabOffset = Value - FingerValue;
        }
        else if (wasHeld)
        {
            DragFinished.Run();
        }
    }

    void ITouchReceiver.OnDrag(Vector2 delta)
    {
        if (_isHeld && IsEnabled)
        {
            Value = (FingerValue + _grabOffset) switch
            {
                < EndSnap => 0,
                > 1 - EndSnap => 1,
                var pulled => pulled,
            };
        }
    }

    protected override void Begin()
    {
        if (GetInChildren<Physics.Collider>(includeInactive: true) is null)
        {
            TouchArea.Ensure(Thumb?.Entity ?? Entity);
        }
    }
}
