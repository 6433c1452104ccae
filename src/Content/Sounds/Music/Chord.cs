using Content.Sounds.Synthesis;

namespace Content.Sounds.Music;

/// <summary>A major, minor or seventh chord, such as "Bb", "Am" or "G7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var (root, kind) = Notation.Root(name);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>The key of degree 1, 3, 5 or 8, counted from the first root at or above the lowest key.</summary>
    public int Degree(string degree, int lowestKey) => Above(lowestKey, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "8" => Notation.Octave,
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };

    /// <summary>All the notes, folded into one octave so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> CloseKeys(int lowestKey) =>
        Intervals.Select(interval => Above(lowestKey, Root + interval)).Order();

    private static int Above(int lowestKey, int semitone) =>
        lowestKey + ((((semitone - lowestKey) % Notation.Octave) + Notation.Octave) % Notation.Octave);
}
