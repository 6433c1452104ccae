/*
 * Slides an entity in its parent's space: the base class writes each blend to the local position,
 * and Start takes the present position as From.
 */
namespace Stage.Widgets;

/// <summary>Slides the entity between two local positions.</summary>
public sealed class PositionTweener() : ValueTweener<Vector3>(Vector3.Zero, Vector3.Zero)
{
    public override Vector3 Value
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public static PositionTweener Start(Entity entity, float duration, Vector3 position) =>
        Start<PositionTweener>(entity, duration, position);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(From, To, factor);
}
