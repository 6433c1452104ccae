using Stage.Widgets;

/// <summary>Blends through a row of colours, which are spread evenly over the tween.</summary>
public class TweenColors : Tweener
{
    public Color[] colors = [Color.White];

    [NotCloned]
    private ColorTargets? _targets;

    public Color value
    {
        get => Targets.Color;
        set => Targets.Color = value;
    }

    /// <summary>The same as <see cref="value"/>.</summary>
    public Color color
    {
        get => value;
        set => this.value = value;
    }

    private ColorTargets Targets => _targets ??= new ColorTargets(Entity);

    /// <summary>One colour needs no stops, so this starts the kit's plain colour tweener.</summary>
    public static ColorTweener Begin(Entity entity, float duration, Color color) =>
        ColorTweener.Start(entity, duration, color);

    /// <summary>Appends the present colour as the last stop.</summary>
    public void SetStartToCurrentValue() => colors = [.. colors, value];

    protected override void Show(float factor, bool isFinished)
    {
        int last = colors.Length - 1;
        float along = last * Scalar.Clamp01(factor);
        int stop = (int)along;
        value = colors[stop].LerpTo(colors[Math.Min(stop + 1, last)], along - stop);
    }
}
