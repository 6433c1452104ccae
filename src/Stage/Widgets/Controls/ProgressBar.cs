namespace Stage.Widgets;

/// <summary>Shows a value from 0 to 1 with a filled sprite, a thumb that travels along a line, or both.</summary>
public class ProgressBar : Component
{
    private float _value;

    /// <summary>Made a filled sprite, whose fill amount is the value.</summary>
    public SpriteWidget? Foreground { get; set; }

    public Transform? Thumb { get; set; }

    /// <summary>Where the thumb is at 0, in this entity's space. The thumb's parent shares that space.</summary>
    public Vector2 Start { get; set; } = new(-100, 0);

    /// <summary>Where the thumb is at 1.</summary>
    public Vector2 End { get; set; } = new(100, 0);

    /// <summary>Runs inside every set that changes the value. A handler may set the value again.</summary>
    public BindingList Changed { get; } = [];

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Scalar.Clamp01(value);
            if (clamped != _value && !float.IsNaN(clamped))
            {
                _value = clamped;
                Show();
                Changed.Run();
            }
        }
    }

    public Vector2 PointAt(float value) => Vector2.Lerp(Start, End, value);

    protected override void OnEnabled() => Show();

    private void Show()
    {
        Foreground?.Style = SpriteStyle.Filled;
        Foreground?.FillAmount = _value;
        Thumb?.LocalPosition = PointAt(_value).WithZ(Thumb.LocalPosition.Z);
    }
}
