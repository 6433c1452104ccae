using Content.Sounds.Synthesis;

namespace Content.Sounds.Music;

/// <summary>What one player does in a section: written steps, repeated to fill it, and what each word means.</summary>
internal sealed record Line(string Steps, double Gain, Action<Line.Stroke> Play)
{
    private const double StrumSeconds = 0.011;
    private const double WeakStroke = 0.55;

    /// <summary>Written notes, moved by whole octaves.</summary>
    public static Line Melody(Instrument instrument, string notes, double gain = 1, int octaves = 0) =>
        new(notes, gain, stroke => stroke.Sound(instrument, Notation.Key(stroke.Word) + (octaves * Notation.Octave)));

    /// <summary>Degrees of the chord of the moment, such as "1 . 5 .": a bass line or an arpeggio.</summary>
    public static Line Figure(Instrument instrument, string lowest, string degrees, double gain) =>
        new(degrees, gain, stroke => stroke.Sound(instrument, stroke.Chord.Degree(stroke.Word, Notation.Key(lowest))));

    /// <summary>The whole chord on every "x", and more softly on every "o".</summary>
    public static Line Strum(Instrument instrument, string lowest, string rhythm, double gain) =>
        new(rhythm, gain, stroke =>
        {
            foreach (var (index, key) in stroke.Chord.CloseKeys(Notation.Key(lowest)).Index())
            {
                instrument(stroke.Weighted.After(index * StrumSeconds), Notation.Hertz(key), stroke.Seconds);
            }
        });

    /// <summary>A drum on every "x", and more softly on every "o".</summary>
    public static Line Beat(Action<Moment> drum, string rhythm, double gain) =>
        new(rhythm, gain, stroke => drum(stroke.Weighted));

    /// <summary>One word of a line, in its place.</summary>
    internal readonly record struct Stroke(Moment At, double Seconds, string Word, Chord Chord)
    {
        public Moment Weighted => At.Scaled(Word == "o" ? WeakStroke : 1);

        public void Sound(Instrument instrument, int key) => instrument(At, Notation.Hertz(key), Seconds);
    }
}
