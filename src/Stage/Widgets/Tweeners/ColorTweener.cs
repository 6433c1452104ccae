/*
 * Fades an entity's colour by reading and writing it through one ColorTargets, which is looked up
 * at the first use of Value and then kept.
 */
namespace Stage.Widgets;

/// <summary>Changes the colour of what <see cref="ColorTargets"/> finds on the entity.</summary>
public sealed class ColorTweener() : ValueTweener<Color>(Color.White, Color.White)
{
    /// <summary>
    /// A clone must look up its own targets, or it would colour the entity it was cloned from.
    /// </summary>
    [NotCloned]
    private ColorTargets? _targets;

    public override Color Value
    {
        get => Targets.Color;
        set => Targets.Color = value;
    }

    private ColorTargets Targets => _targets ??= new ColorTargets(Entity);

    public static ColorTweener Start(Entity entity, float duration, Color color) =>
        Start<ColorTweener>(entity, duration, color);

    protected override Color Blend(float factor) => From.LerpTo(To, factor);
}
