namespace Stage.Animation;

public static class Easing
{
    private const float OvershootTension = 1.70158f;
    private const float SpringCycles = 3;
    private const float SpringDamping = 7;

    /// <summary>The share of the way covered at <paramref name="progress"/>: exactly 0 up to 0, and 1 from 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (progress is <= 0 or >= 1)
        {
            return progress <= 0 ? 0 : 1;
        }

        var left = 1 - progress;
        return ease switch
        {
            Ease.In => progress * progress,
            Ease.Out => 1 - left * left,
            Ease.InOut => (1 - MathF.Cos(progress * MathF.PI)) / 2,
            Ease.WindUp => WindUp(progress),
            Ease.Overshoot => 1 - WindUp(left),
            Ease.Bounce => Bounce(progress),
            Ease.Spring => 1 - MathF.Exp(-SpringDamping * progress) * MathF.Cos(progress * SpringCycles * MathF.Tau),
            Ease.Step => 0,
            _ => progress,
        };
    }

    private static float WindUp(float t) => t * t * ((OvershootTension + 1) * t - OvershootTension);

    // A fall that takes one unit of time, then three bounces, each half as long as the one before.
    private static float Bounce(float progress)
    {
        var time = progress * 2.75f;
        var (top, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - top) * (time - top);
    }
}
