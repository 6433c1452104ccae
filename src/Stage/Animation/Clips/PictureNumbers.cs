using System.Collections.Concurrent;

namespace Stage.Animation;

/// <summary>Numbers picture names, so that a picture track is a signal like any other. Shared by all games.</summary>
internal static class PictureNumbers
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new();
    private static readonly ConcurrentDictionary<int, string> Names = new();
    private static int _last;

    public static float NumberOf(string name)
    {
        var number = Numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref _last));
        Names[number] = name;
        return number;
    }

    public static string NameOf(float number) => Names[(int)number];
}
