namespace Content.Sounds.Synthesis;

/// <summary>
/// Reads written music. Each word takes one step: a note such as "F#5" or "Bb4" (or whatever else the reader makes of
/// it), "-" to hold the word before, or "." for a rest. Bar lines, "|", take no time.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;
    private const double ConcertAHertz = 440;

    public static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words that sound, each with the step it starts on and the number of steps it is held for.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Sounding(string[] words)
    {
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
            {
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
            }
        }
    }

    /// <summary>Splits a note or chord name into its semitones above C and what follows.</summary>
    public static (int Semitone, string Suffix) Root(string name)
    {
        if (name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"\"{name}\" does not start with a note.");
        }

        var accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        return (Letters.IndexOf(name[0]) + accidental, name[(1 + Math.Abs(accidental))..]);
    }

    /// <summary>The number of a note in semitones, with middle C ("C4") at 60.</summary>
    public static int Key(string note)
    {
        var (semitone, octave) = Root(note);
        return semitone + (Octave * (int.Parse(octave) + 1));
    }

    public static double Hertz(double key) => ConcertAHertz * Math.Pow(2, (key - ConcertA) / Octave);

    /// <summary>Plays a written phrase at so many seconds a step.</summary>
    public static void Play(this Moment at, Instrument instrument, string phrase, double stepSeconds = 0.1)
    {
        foreach (var (note, step, steps) in Sounding(Words(phrase)))
        {
            instrument(at.After(step * stepSeconds), Hertz(Key(note)), steps * stepSeconds);
        }
    }
}
