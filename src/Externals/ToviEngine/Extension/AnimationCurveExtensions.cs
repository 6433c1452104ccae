using Tovi.Generic;

namespace Tovi.Engine.Extensions;

public static class AnimationCurveExtensions
{
    private const int SearchSteps = 100;

    /// <summary>The time from the first key to the last; 0 for a missing or empty curve.</summary>
    public static float Duration(this Curve? curve) =>
        curve is { Keys.Count: > 0 } ? curve.Keys[^1].Time - curve.Keys[0].Time : 0;

    /// <summary>The smooth curve through the keys with their times and values swapped.</summary>
    public static Curve Inverse(this Curve curve) => Curve.Through(curve.Keys.Select(key => (key.Value, key.Time)));

    /// <summary>The same shape with its values mapped from one range onto another.</summary>
    public static Curve Rerange(this Curve curve, float v0Min, float v0Max, float v1Min, float v1Max)
    {
        float ratio = (v1Max - v1Min) / (v0Max - v0Min);
        return new Curve(curve.Keys.Select(key => key with
        {
            Value = MathUtils.Rerange(key.Value, v0Min, v0Max, v1Min, v1Max),
            InTangent = key.InTangent * ratio,
            OutTangent = key.OutTangent * ratio,
        }));
    }

    /// <summary>
    /// The times at which the curve takes a value: within <paramref name="e"/>, or as near as a float can get.
    /// There is one for each hundredth of the curve that crosses the value, so a crossing on a border comes twice.
    /// </summary>
    public static IEnumerable<float> InverseEvaluate(this Curve curve, float value, float e = 0.01f)
    {
        if (curve.Keys.Count == 0)
        {
            return [];
        }

        var range = new FloatRange(curve.Keys[0].Time, curve.Keys[^1].Time);
        return InverseEvaluateIntervals(curve, value, range, range.Distance / SearchSteps)
            .Select(interval => Halve(curve, value, interval, e));
    }

    private static IEnumerable<FloatRange> InverseEvaluateIntervals(
        Curve curve, float value, FloatRange range, float step)
    {
        float lower = range.Lower;
        do
        {
            // Far from zero a small step can be lost in rounding, and the search would stand still.
            float upper = range.Clamp(MathF.Max(lower + step, MathF.BitIncrement(lower)));
            if (new FloatRange(curve.Evaluate(lower), curve.Evaluate(upper)).Contains(value))
            {
                yield return new FloatRange(lower, upper);
            }

            lower = upper;
        }
        while (lower < range.Upper);
    }

    private static float Halve(Curve curve, float value, FloatRange interval, float tolerance)
    {
        (float low, float high) = (interval.Lower, interval.Upper);
        while (true)
        {
            float middle = (low + high) / 2;
            float found = curve.Evaluate(middle);
            bool canShrink = low < middle && middle < high;
            if (MathF.Abs(found - value) <= tolerance || !canShrink)
            {
                return middle;
            }

            bool isRising = curve.Evaluate(low) < curve.Evaluate(high);
            bool isEarly = isRising ? found < value : found > value;
            (low, high) = isEarly ? (middle, high) : (low, middle);
        }
    }
}
