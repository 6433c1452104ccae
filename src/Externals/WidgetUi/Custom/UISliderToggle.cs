/*
 * Turns taps and drags into a value from 0 to 1, of which only the two ends change _isChecked.
 * Taps, drags, Value and Begin all lead to Set, which stores the value, switches off the rest of
 * the group and moves the foreground and the knob. OnDrag follows the finger and tells nobody;
 * OnPress snaps to the nearer end on release. Notify is called from OnClick and OnPress alone, so
 * a change made by code, or by another switch of the group, stays silent.
 */
using Stage.Physics;
using Stage.Widgets;

/// <summary>
/// An on/off switch whose knob is tapped or slid across. Listeners hear of the player's changes only.
/// </summary>
public class UISliderToggle : Component, ITouchReceiver
{
    /// <summary>
    /// A drag that ends up below this counts as fully off. The other end has no such margin: only 1
    /// or more is on.
    /// </summary>
    private const float OffBelow = 0.001f;

    public readonly BindingList OnChange = [];

    /// <summary>Switching one on switches off the others of its group; 0 is no group.</summary>
    public int Group;

    internal Entity? _foreground;
    internal Entity? _thumb;
    internal bool _isChecked;
    internal float _slideSpeed = 0.05f;
    internal float _thumbIndent;

    /// <summary>Gets the message <see cref="_functionName"/> when nothing is bound to <see cref="OnChange"/>.</summary>
    internal Entity? _eventReceiver;
    internal string? _functionName = "OnSliderChange";

    private float _rawValue;
    private BoxCollider? _collider;
    private Widget? _fgWidget;
    private SpriteWidget? _fgFilled;
    private Vector2 _size;
    private Vector2 _center;
    private bool _initDone;
    private bool _isDragging;
    private bool _startDragValue;

    /// <summary>
    /// Field and property initializers run before this body, so List already exists when its Clear
    /// is handed over.
    /// </summary>
    static UISliderToggle() => GameStatics.OnReset(List.Clear);

    /// <summary>The switch whose listeners are being told, or null.</summary>
    public static UISliderToggle? Current { get; private set; }

    /// <summary>The enabled switches.</summary>
    public static List<UISliderToggle> List { get; } = [];

    public bool Value
    {
        get => _isChecked;
        set => Switch(value, skipTweeks: false);
    }

    public Entity? Foreground
    {
        get => _foreground;
        set => _foreground = value;
    }

    public Entity? Thumb
    {
        get => _thumb;
        set => _thumb = value;
    }

    /// <summary>The seconds that a slide takes.</summary>
    public float SlideSpeed
    {
        get => _slideSpeed;
        set => _slideSpeed = value;
    }

    /// <summary>How much shorter than the foreground the knob's track is.</summary>
    public float ThumbIndent
    {
        get => _thumbIndent;
        set => _thumbIndent = value;
    }

    public bool KeepsDrag => true;

    public void Switch(bool state, bool skipTweeks)
    {
        // This compares with the settled state, not with _rawValue. In mid-drag, asking for the
        // state it already has leaves the knob where the finger put it.
        if (state != _isChecked)
        {
            Set(state ? 1 : 0, skipTweeks);
        }
    }

    /// <summary>Puts the knob somewhere from 0 (off) to 1 (on): with a slide, or at once when forced.</summary>
    public void Set(float input, bool force)
    {
        Init();
        _rawValue = input < OffBelow ? 0 : Scalar.Clamp01(input);
        // In between, the old state stands: a knob dragged from on to 0.3 still reads as checked
        // until it reaches 0 or is released.
        if (_rawValue is 0 or 1)
        {
            _isChecked = _rawValue == 1;
        }

        if (_rawValue == 1 && Group != 0)
        {
            // FindAll makes a new list, and the nested calls pass 0, so they do not enter this
            // branch again.
            List.FindAll(other => other != this && other.Group == Group).ForEach(other => other.Set(0, force: false));
        }

        // A slide of no time also breaks off one that is under way, which would take the knob from the finger.
        float seconds = force ? 0 : _slideSpeed;
        ShowForeground(seconds);
        if (_thumb is not null)
        {
            // The knob's place is counted from the middle of the track. With a track of 200, the
            // value 0 gives -100, 0.5 gives 0 and 0.75 gives 50.
            PositionTweener.Start(_thumb, seconds, _thumb.Transform.LocalPosition.WithX((_rawValue - 0.5f) * _size.X));
        }
    }

    public void OnClick()
    {
        if (IsEnabled)
        {
            Set(_isChecked ? 0 : 1, force: false);
            Notify();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsEnabled)
        {
            return;
        }

        // The state is noted before Follow can change it, because OnPress compares with it on
        // release.
        if (!_isDragging)
        {
            (_isDragging, _startDragValue) = (true, _isChecked);
        }

        if (_collider is not null && WidgetCamera.CurrentTouch is { } touch)
        {
            // This keeps the release from also counting as a click, which would make OnClick flip
            // the switch again.
            touch.CancelClick();
            Follow(touch.Camera.RayThrough(touch.Position));
        }
    }

    public void OnPress(bool isPressed)
    {
        if (IsEnabled && _isDragging && !isPressed && WidgetCamera.CurrentTouchId != WidgetCamera.NoTouch)
        {
            // A knob let go at 0.5 or more goes on. One dragged from on to 0 and back to 0.6 ends
            // as it began, so its listeners hear nothing.
            Set(_rawValue >= 0.5f ? 1 : 0, force: false);
            if (_isChecked != _startDragValue)
            {
                Notify();
            }

            _isDragging = false;
        }
    }

    protected override void OnCreated() => _collider = Get<BoxCollider>();

    protected override void OnEnabled() => List.Add(this);

    protected override void Begin()
    {
        // Bound listeners take the place of the message. The receiver is dropped for good, even if
        // the bindings are removed later.
        if (OnChange.Count > 0)
        {
            (_eventReceiver, _functionName) = (null, null);
        }

        // Going through Set also measures the track, and lets a switch that starts checked switch
        // off the others of its group.
        Set(_isChecked ? 1 : 0, force: true);
    }

    protected override void OnDisabled() => List.Remove(this);

    /// <summary>
    /// Measures the track once, at the first Set. A Foreground or ThumbIndent assigned after that
    /// does not change _size or the widgets held here.
    /// </summary>
    private void Init()
    {
        if (_initDone)
        {
            return;
        }

        _initDone = true;
        if (_foreground is not null)
        {
            _fgWidget = _foreground.Get<Widget>();
            _fgFilled = _fgWidget as SpriteWidget;
            Transform bar = _foreground.Transform;
            _size = (_fgWidget?.Size ?? bar.LocalScale.XY) - new Vector2(_thumbIndent, 0);
            _center = _fgWidget?.Area.Center ?? (bar.LocalPosition + bar.LocalScale / 2).XY;
        }
        else if (_collider is not null)
        {
            (_size, _center) = (_collider.Size.XY, _collider.Center.XY);
        }
        else
        {
            Log.Warning("UISliderToggle expected to find a _foreground object or a box collider to work with");
        }
    }

    private void ShowForeground(float seconds)
    {
        if (_fgFilled is { Style: SpriteStyle.Filled })
        {
            TweenFillAmount.Begin(_fgFilled.Entity, seconds, _rawValue);
        }
        else if (_fgWidget is not null)
        {
            AlphaTweener.Start(_fgWidget.Entity, seconds, _rawValue);
        }
        else if (_foreground is not null)
        {
            // Without a widget, _size came from this same scale. Init must therefore measure
            // before the first scaling, or a shrunken bar would pass for the whole track.
            ScaleTweener.Start(_foreground, seconds, new Vector3(_rawValue * _size.X, _size.Y, 0));
        }
    }

    private void Follow(Ray ray)
    {
        Vector3 normal = -Transform.Forward;
        float slope = Vector3.Dot(ray.Direction, normal);
        // A ray parallel to the switch makes the slope 0. Dividing floats by it gives infinity or
        // NaN and does not throw, and the test below drops the result, as it does a plane behind
        // the ray's origin.
        float distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / slope;
        if (MathF.Abs(slope) > Vectors.Epsilon && distance > 0 && _size.X != 0)
        {
            float x = Transform.PointToLocal(ray.PointAt(distance)).X;
            // With a centre of 0 and a track of 200, a touch at x = 50 gives (50 - 0 + 100) / 200
            // = 0.75.
            Set((x - _center.X + _size.X / 2) / _size.X, force: true);
        }
    }

    private void Notify()
    {
        // A listener shared by several switches can read here which one changed. The finally block
        // clears it even if a listener throws.
        Current = this;
        try
        {
            if (OnChange.Count > 0)
            {
                OnChange.Run();
            }
            else if (_eventReceiver.IsAlive() && !string.IsNullOrEmpty(_functionName))
            {
                _eventReceiver.Send(_functionName);
            }
        }
        finally
        {
            Current = null;
        }
    }
}
