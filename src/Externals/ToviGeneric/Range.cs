using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>An interval of whole numbers. The constructor orders the bounds; the setters do not.</summary>
[Serializable]
public class Range(int lower, int upper)
{
    private int _lower = Math.Min(lower, upper);
    private int _upper = Math.Max(lower, upper);

    public int Lower
    {
        get => _lower;
        set => _lower = value;
    }

    public int Upper
    {
        get => _upper;
        set => _upper = value;
    }

    /// <summary>Reads <c>3</c>, <c>2-5</c> or <c>(-1;2)</c>.</summary>
    public static Range Parse(string str)
    {
        var (first, second) = RangeText.ReadBounds(str, Generic.Parse.ToInt);
        return new Range(first, second);
    }

    /// <summary>A number from the lower bound up to, not including, the upper one.</summary>
    public int Random() => Random(RandomUtils.Random);

    /// <inheritdoc cref="Random()"/>
    public int Random(Random random) => random.Range(_lower, _upper);
}
