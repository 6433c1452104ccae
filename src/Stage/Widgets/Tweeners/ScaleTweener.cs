/*
 * Grows or shrinks an entity by its local scale, from the present scale to the target; a duration
 * of zero or less shows the target at once.
 */
namespace Stage.Widgets;

public sealed class ScaleTweener() : ValueTweener<Vector3>(Vector3.One, Vector3.One)
{
    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static ScaleTweener Start(Entity entity, float duration, Vector3 scale) =>
        Start<ScaleTweener>(entity, duration, scale);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(From, To, factor);
}
