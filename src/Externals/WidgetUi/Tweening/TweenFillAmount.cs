using Stage.Widgets;

/// <summary>Fills or empties the filled sprite on its entity.</summary>
public class TweenFillAmount : Tweener
{
    public float from = 1;
    public float to = 1;

    private SpriteWidget? _sprite;

    public float FillAmount
    {
        get => FilledSprite("Can't get FillAmount (wrong sprite type?)")?.FillAmount ?? 0;
        set => FilledSprite("Can't set FillAmount (wrong sprite type?)")?.FillAmount = value;
    }

    /// <summary>Goes from the present amount to another, at once if there is no time.</summary>
    public static TweenFillAmount Begin(Entity entity, float duration, float fillAmount)
    {
        TweenFillAmount tween = Start<TweenFillAmount>(entity, duration);
        tween.from = tween.FillAmount;
        tween.to = fillAmount;
        tween.SkipIfInstant();
        return tween;
    }

    protected override void Show(float factor, bool isFinished) =>
        FillAmount = factor >= 1 ? to : Scalar.Lerp(from, to, factor);

    private SpriteWidget? FilledSprite(string complaint)
    {
        // Looked up on use, since a tween may be started on an entity that is not active yet.
        _sprite ??= Get<SpriteWidget>();
        if (_sprite.IsAlive() && _sprite.Style == SpriteStyle.Filled)
        {
            return _sprite;
        }

        Log.Info(complaint);
        return null;
    }
}
