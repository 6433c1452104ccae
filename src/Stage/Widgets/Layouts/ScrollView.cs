namespace Stage.Widgets;

/// <summary>
/// A clipping panel whose first child is dragged and flung, on its empty parts or on anything in it.
/// Content that is smaller than the view rests in the middle of it, or at the top of an upright one.
/// </summary>
public class ScrollView : Panel, ITouchReceiver
{
    public const float DefaultGlideStrength = 10;

    private const float ScrollThresholdUnits = 20;
    private const float FlingDecayPerSecond = 4.5f;
    private const float OutsideFlingDecayPerSecond = 30;
    private const float OutsideDragShare = 0.4f;
    private const float SpeedSmoothing = 0.4f;
    private const float RestUnits = 0.5f;
    private const float RestUnitsPerSecond = 12;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;

    [NotCloned]
    private WidgetTouch? _touch;

    [NotCloned]
    private Glide? _glide;

    public ScrollView() => Clips = CatchesTouches = true;

    /// <summary>The finger has let go after scrolling.</summary>
    public event Action? DragFinished;

    /// <summary>Runs whenever the content has moved.</summary>
    public BindingList Moved { get; } = [];

    public bool MovesHorizontally { get; set; } = true;

    public bool MovesVertically { get; set; }

    /// <summary>Whether the content springs back when it leaves a gap at an edge of the view.</summary>
    public bool StaysWithinBounds { get; set; } = true;

    /// <summary>The room kept between the content's ends and the view's edges.</summary>
    public float Margin { get; set; }

    public Transform Content => Transform.Children[0];

    /// <summary>The content's position in the view.</summary>
    public Vector2 Offset
    {
        get => Content.LocalPosition.XY;
        set
        {
            if (value != Offset)
            {
                Content.LocalPosition = value.WithZ(Content.LocalPosition.Z);
                Moved.Run();
            }
        }
    }

    /// <summary>How much further the present fling would carry the content.</summary>
    public Vector2 Momentum => _velocity / FlingDecayPerSecond;

    /// <summary>1 on the axes along which the view moves, and 0 on the others.</summary>
    public Vector2 Axes => new(MovesHorizontally ? 1 : 0, MovesVertically ? 1 : 0);

    bool ITouchReceiver.KeepsDrag => true;

    /// <summary>Springs the content to an offset. A drag of the view breaks that off, without the callback.</summary>
    public void GlideTo(Vector2 offset, float strength = DefaultGlideStrength, Action? arrived = null)
    {
        _velocity = Vector2.Zero;
        _glide = new Glide(offset, strength, arrived);
    }

    public void KeepWithinBounds(bool isInstant)
    {
        Vector2 inside = Offset + WayBack();
        if (isInstant)
        {
            (_velocity, _glide, Offset) = (Vector2.Zero, null, inside);
        }
        else
        {
            GlideTo(inside);
        }
    }

    void ITouchReceiver.OnPress(bool isPressed)
    {
        if (!isPressed && _touch == WidgetCamera.CurrentTouch)
        {
            _touch = null;
            DragFinished?.Invoke();
        }
    }

    void ITouchReceiver.OnDrag(Vector2 delta)
    {
        WidgetTouch touch = WidgetCamera.CurrentTouch!;
        bool canScroll = IsEnabled && Scope.IsInteractive && Transform.Children.Count > 0;
        if (_touch is null && canScroll && (touch.Travel * Axes).Length() > ScrollThresholdUnits)
        {
            touch.CancelClick();
            (_touch, _glide, _velocity, delta) = (touch, null, Vector2.Zero, touch.Travel);
        }

        if (_touch == touch)
        {
            Vector2 step = delta * Axes * touch.Root.Transform.WorldScale.XY / Transform.WorldScale.XY;
            bool pullsOutwards = StaysWithinBounds && Vector2.Dot(WayBack(), step) < 0;
            step *= pullsOutwards ? OutsideDragShare : 1;
            _draggedThisFrame += step;
            Offset += step;
        }
    }

    protected override void Begin() => TouchArea.Ensure(Entity);

    protected override void LateTick()
    {
        float seconds = Clock.RealDelta;
        if (Transform.Children.Count == 0 || seconds <= 0)
        {
            return;
        }

        if (_touch is not null)
        {
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / seconds, SpeedSmoothing);
        }
        else if (_glide is { } glide)
        {
            Follow(glide, seconds);
        }
        else
        {
            Coast(seconds);
        }

        _draggedThisFrame = Vector2.Zero;
    }

    private static Vector2 Approach(Vector2 way, float strength, float seconds) =>
        way.Length() < RestUnits ? way : way * (1 - MathF.Exp(-strength * seconds));

    private void Follow(Glide glide, float seconds)
    {
        Vector2 way = glide.Target - Offset;
        if (way.Length() >= RestUnits)
        {
            Offset += Approach(way, glide.Strength, seconds);
            return;
        }

        _glide = null;
        Offset = glide.Target;
        glide.Arrived?.Invoke();
    }

    private void Coast(float seconds)
    {
        Vector2 wayBack = StaysWithinBounds ? WayBack() : Vector2.Zero;
        float decay = wayBack == Vector2.Zero ? FlingDecayPerSecond : OutsideFlingDecayPerSecond;
        _velocity = _velocity.Length() < RestUnitsPerSecond ? Vector2.Zero : _velocity * MathF.Exp(-decay * seconds);
        Offset += _velocity * seconds + Approach(wayBack, DefaultGlideStrength, seconds);
    }

    /// <summary>The move that would bring the content back within the view's bounds.</summary>
    private Vector2 WayBack()
    {
        Rect content = Content.WidgetAreaInParent();
        Rect view = Rect.Around(Area.Center, Size - new Vector2(2 * Margin));
        Vector2 least = view.Max - content.Max;
        Vector2 most = view.Min - content.Min;
        Vector2 way = Axes * new Vector2(
            least.X > most.X ? (least.X + most.X) / 2 : Scalar.Clamp(0, least.X, most.X),
            least.Y > most.Y ? least.Y : Scalar.Clamp(0, least.Y, most.Y));
        return way.Length() < 0.01f ? Vector2.Zero : way;
    }

    private readonly record struct Glide(Vector2 Target, float Strength, Action? Arrived);
}
