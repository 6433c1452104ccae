using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>Draws on the generator that the whole program shares.</summary>
public static class RandomUtils
{
    private static Random? _random;

    static RandomUtils() => GameStatics.OnReset(() => _random = null);

    /// <summary>Made once per game from the game's seed, so that a replay repeats these draws too.</summary>
    public static Random Random => _random ??= new Random(Dice.NextSeed());

    public static int Next() => Random.Next();

    /// <summary>The next number modulo <paramref name="max"/>, which must not be 0.</summary>
    public static int Next(int max) => RandomExtensions.Next(Random, max);

    public static float NextFloat() => Random.NextFloat();

    /// <summary>A number from min up to, not including, max; min when they are equal.</summary>
    public static int Range(int min, int max) => Random.Range(min, max);

    public static float Range(float min, float max) => Random.Range(min, max);

    /// <inheritdoc cref="RandomExtensions.Range(System.Random, int, int, Func{int, int})"/>
    public static int Range(int min, int max, Func<int, int> prob) => Random.Range(min, max, prob);

    public static T Enum<T>()
        where T : struct, Enum => Random.Enum<T>();

    public static T Enum<T>(Func<T, int> prob)
        where T : struct, Enum => Random.Enum(prob);

    /// <summary>Draws from pairs of value and weight; the default value when nothing has weight.</summary>
    public static T? GetRandomWeightedValue<T>(IEnumerable<ToviTuple<T, int>> weightedValues)
    {
        var pairs = weightedValues.ToArray();
        var total = pairs.Sum(pair => pair.Second);
        ArrayExtensions.Shuffle(pairs);
        return GetValueForRangeOrDefault(pairs, Range(0, total));
    }

    /// <summary>Lays the positive weights end to end from 0 and returns the one that covers the value.</summary>
    public static T? GetValueForRangeOrDefault<T>(IEnumerable<ToviTuple<T, int>> ranges, int value)
    {
        var low = 0;
        foreach (var pair in ranges.Where(pair => pair.Second > 0))
        {
            var high = low + pair.Second;
            if (MathUtils.IsWithinRange(value, low, high, MathUtils.IncludeBoundaries.Lower))
            {
                return pair.First;
            }

            low = high;
        }

        return default;
    }
}
