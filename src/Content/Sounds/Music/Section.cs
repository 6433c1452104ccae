using Content.Sounds.Synthesis;

namespace Content.Sounds.Music;

/// <summary>A stretch of a song.</summary>
/// <param name="chords">One chord a bar; two that share a bar are joined by a comma.</param>
/// <param name="lines">What is played over them.</param>
internal sealed class Section(string chords, Line[] lines)
{
    private readonly Chord[][] _bars =
        [.. Notation.Words(chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    public int Bars => _bars.Length;

    public IReadOnlyList<Line> Lines => lines;

    public Chord ChordAt(int step, int stepsPerBar)
    {
        var bar = _bars[step / stepsPerBar];
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }
}
