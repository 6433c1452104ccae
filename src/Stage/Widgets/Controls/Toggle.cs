namespace Stage.Widgets;

/// <summary>
/// A button that flips a value. A value set before its first frame is its start, and is not announced.
/// </summary>
public class Toggle : Button
{
    private const float FadeSeconds = 0.12f;

    private bool _value;

    /// <summary>Shown while the toggle is on.</summary>
    public Widget? ActiveSprite { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public Widget? InactiveSprite { get; set; }

    public BindingList Changed { get; } = [];

    public bool Value
    {
        get => _value;
        set
        {
            if (value != _value)
            {
                _value = value;
                if (HasBegun)
                {
                    Changed.Run();
                }
            }
        }
    }

    protected override void Click()
    {
        Value = !Value;
        base.Click();
    }

    protected override void Begin()
    {
        base.Begin();
        FadeBy(1);
    }

    protected override void Tick() => FadeBy(Clock.RealDelta / FadeSeconds);

    private void FadeBy(float step)
    {
        ActiveSprite?.Alpha = Scalar.MoveTowards(ActiveSprite.Alpha, _value ? 1 : 0, step);
        InactiveSprite?.Alpha = Scalar.MoveTowards(InactiveSprite.Alpha, _value ? 0 : 1, step);
    }
}
