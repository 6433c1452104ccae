namespace Tovi.Generic;

/// <summary>Clamps, re-ranging and angles. Bounds may come in either order; angles are in radians.</summary>
public static class MathUtils
{
    /// <summary>Which ends belong to a range.</summary>
    [Flags]
    public enum IncludeBoundaries
    {
        None = 0,
        Lower = 1,
        Upper = 2,
        Both = Lower | Upper,
    }

    /// <summary>Lowers <paramref name="v"/> to <paramref name="x"/> if that is smaller, and says whether.</summary>
    public static bool UpdateMin<T>(ref T v, T x)
        where T : INumber<T> => ReplaceIf(x < v, ref v, x);

    /// <summary>Raises <paramref name="v"/> to <paramref name="x"/> if that is larger, and says whether.</summary>
    public static bool UpdateMax<T>(ref T v, T x)
        where T : INumber<T> => ReplaceIf(x > v, ref v, x);

    public static int Clamp(int v, int min, int max) => Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));

    public static float Clamp(float v, float min, float max) =>
        min < max ? Math.Clamp(v, min, max) : Math.Clamp(v, max, min);

    /// <summary>Maps a value from x1..x2 to y1..y2, and carries on beyond the ends.</summary>
    public static float Rerange(float v, float x1, float x2, float y1, float y2) =>
        ((v - x1) * (y2 - y1) / (x2 - x1)) + y1;

    /// <summary>Maps a value from x1..x2 to y1..y2, and stops at the ends.</summary>
    public static float RerangeClamp(float v, float x1, float x2, float y1, float y2) =>
        ((y2 - y1) * Math.Clamp((v - x1) / (x2 - x1), 0f, 1f)) + y1;

    [Obsolete("Use RerangeClamp.")]
    public static float LinearClamp(float v, float x1, float x2, float y1, float y2) =>
        RerangeClamp(v, x1, x2, y1, y2);

    /// <summary>The fraction, with the sign of the value.</summary>
    public static float Fpart(float v) => v - MathF.Truncate(v);

    /// <summary>Brings an angle into -π..π. An infinite angle gives NaN.</summary>
    public static float AngleNormalize(float a) => WrapAngle(a, -Math.PI, Math.PI);

    /// <summary>Brings an angle into 0..2π. An infinite angle gives NaN.</summary>
    public static float AngleNormalize2PI(float a) => WrapAngle(a, 0, Math.Tau);

    /// <summary>The shortest signed turn from a to b.</summary>
    public static float AngleDiff(float a, float b) => AngleNormalize(b - a);

    public static bool IsWithinRange(int value, int first, int second, IncludeBoundaries include)
    {
        var low = Math.Min(first, second);
        var high = Math.Max(first, second);
        var passesLow = include.HasFlag(IncludeBoundaries.Lower) ? value >= low : value > low;
        var passesHigh = include.HasFlag(IncludeBoundaries.Upper) ? value <= high : value < high;
        return passesLow && passesHigh;
    }

    private static float WrapAngle(float angle, double min, double max)
    {
        angle %= MathF.Tau;
        if (angle < min)
        {
            angle += MathF.Tau;
        }

        return angle > max ? angle - MathF.Tau : angle;
    }

    private static bool ReplaceIf<T>(bool condition, ref T variable, T value)
    {
        if (condition)
        {
            variable = value;
        }

        return condition;
    }
}
