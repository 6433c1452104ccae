namespace Stage.Maths;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth function of time through its keys, constant before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IShared
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    /// <summary>The curve through these points whose slope at each is that between its neighbours.</summary>
    public static Curve Through(params IEnumerable<(float Time, float Value)> points)
    {
        (float Time, float Value)[] sorted = [.. points.OrderBy(point => point.Time)];
        return new Curve(sorted.Select((point, index) =>
        {
            var before = sorted[Math.Max(index - 1, 0)];
            var after = sorted[Math.Min(index + 1, sorted.Length - 1)];
            float slope = after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            return new CurveKey(point.Time, point.Value, slope, slope);
        }));
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (int index = 1; index < _keys.Length; index++)
        {
            if (time < _keys[index].Time)
            {
                return Between(_keys[index - 1], _keys[index], time);
            }
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
