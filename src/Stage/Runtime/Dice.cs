namespace Stage;

/// <summary>The game's chance, drawn from the world's seed.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => _random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// From <paramref name="min"/> to just below <paramref name="limit"/>; min if there is no such number.
    /// </summary>
    public static int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    /// <summary>A seed for a generator of one's own.</summary>
    public static int NextSeed() => _random.Next();

    internal static void Reset(int seed) => _random = new Random(seed);
}
