namespace Stage.Widgets;

/// <summary>
/// Runs its lists when touched, and squashes under the finger. The squash is only drawn: the entity's scale stays free
/// for tweens. A button without a collider gets a <see cref="TouchArea"/>.
/// </summary>
public class Button : Component, ITouchReceiver, IArranged
{
    private const float SpringStiffness = 520;
    private const float SpringDamping = 19;
    private const float LongestSpringStepSeconds = 1 / 30f;

    private static readonly Color DimTint = new(0.86f, 0.84f, 0.88f, 0.55f);

    private float _squashed;
    private float _squashSpeed;
    private bool _isAllowed = true;

    public BindingList Clicked { get; } = [];

    public BindingList Pressed { get; } = [];

    /// <summary>
    /// Follows every <see cref="Pressed"/>, wherever the finger has gone, and comes before the click.
    /// </summary>
    public BindingList Released { get; } = [];

    /// <summary>When cleared, the button looks dim and still stops touches, but does not answer them.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>What a button that is not interactive is drawn through; white for a button with an idle look of its own.</summary>
    public Color IdleTint { get; set; } = DimTint;

    /// <summary>The scale that it is drawn at while held; (1, 1) for none.</summary>
    public Vector2 Squash { get; set; } = new(0.95f, 0.86f);

    [NotCloned]
    public bool IsHeld { get; private set; }

    /// <summary>Whether a touch would be answered.</summary>
    public bool Answers => IsActiveAndEnabled && IsInteractive && _isAllowed;

    /// <summary>The scale that the squash gives the drawing at this moment.</summary>
    public Vector2 ShownSquash => Vector2.One + (Squash - Vector2.One) * _squashed;

    void ITouchReceiver.OnPress(bool isPressed)
    {
        if (isPressed ? Answers : IsHeld)
        {
            IsHeld = isPressed;
            (isPressed ? Pressed : Released).Run();
        }
    }

    void ITouchReceiver.OnClick()
    {
        if (Answers)
        {
            Click();
        }
    }

    void IArranged.BeforeWidgets(ref WidgetScope scope)
    {
        _isAllowed = scope.IsInteractive;
        if (!IsInteractive)
        {
            scope.Tint *= IdleTint;
        }

        if (_squashed != 0)
        {
            scope.Warp = Matrix4x4.CreateScale(ShownSquash.WithZ(1), Transform.Position) * scope.Warp;
        }
    }

    protected virtual void Click() => Clicked.Run();

    protected override void Begin() => TouchArea.Ensure(Entity);

    protected override void LateTick()
    {
        float seconds = MathF.Min(Clock.RealDelta, LongestSpringStepSeconds);
        _squashSpeed += (((IsHeld ? 1 : 0) - _squashed) * SpringStiffness - _squashSpeed * SpringDamping) * seconds;
        _squashed += _squashSpeed * seconds;
        if (MathF.Abs(_squashed) + MathF.Abs(_squashSpeed) < 0.01f)
        {
            _squashed = _squashSpeed = 0;
        }
    }

    protected override void OnDisabled() => _squashed = _squashSpeed = 0;
}
