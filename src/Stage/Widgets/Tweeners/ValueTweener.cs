namespace Stage.Widgets;

/// <summary>A tweener that takes one value from <see cref="From"/> to <see cref="To"/>.</summary>
public abstract class ValueTweener<T>(T from, T to) : Tweener where T : struct
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;

    /// <summary>What the entity shows now.</summary>
    public abstract T Value { get; set; }

    /// <summary>Sets the entity's tweener of a kind going from the present value to another.</summary>
    protected static TKind Start<TKind>(Entity entity, float duration, T target) where TKind : ValueTweener<T>, new()
    {
        TKind tweener = Start<TKind>(entity, duration);
        (tweener.From, tweener.To) = (tweener.Value, target);
        tweener.SkipIfInstant();
        return tweener;
    }

    protected abstract T Blend(float factor);

    protected sealed override void Show(float factor, bool isFinished) => Value = factor == 1 ? To : Blend(factor);
}
