namespace Stage.Widgets;

/// <summary>Fades the first widget or panel on or below the entity, and so everything below that.</summary>
public sealed class AlphaTweener() : ValueTweener<float>(1, 1)
{
    public override float Value
    {
        get => GetInChildren<Widget>(includeInactive: true)?.Alpha ?? 1;
        set => GetInChildren<Widget>(includeInactive: true)?.Alpha = value;
    }

    public static AlphaTweener Start(Entity entity, float duration, float alpha) =>
        Start<AlphaTweener>(entity, duration, alpha);

    protected override float Blend(float factor) => Scalar.Lerp(From, To, factor);
}
