using Content.Sounds.Synthesis;

namespace Content.Sounds.Music;

/// <summary>Sections played one after another, round and round. A step is half a beat.</summary>
/// <param name="BeatsPerMinute">The tempo.</param>
/// <param name="BeatsPerBar">The metre.</param>
/// <param name="Swing">How late every second step comes, as a fraction of a step.</param>
/// <param name="Sections">The form.</param>
internal sealed record Song(double BeatsPerMinute, int BeatsPerBar, double Swing, Section[] Sections)
{
    private const int StepsPerBeat = 2;
    private const double OffBeatGain = 0.85;
    private const double LoosenessSeconds = 0.006;

    public double Seconds => Sections.Sum(section => section.Bars) * StepsPerBar * StepSeconds;

    private int StepsPerBar => BeatsPerBar * StepsPerBeat;

    private double StepSeconds => 60 / BeatsPerMinute / StepsPerBeat;

    public void Play(Tape tape)
    {
        var firstStep = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                Play(tape, section, line, firstStep);
            }

            firstStep += section.Bars * StepsPerBar;
        }
    }

    private void Play(Tape tape, Section section, Line line, int firstStep)
    {
        foreach (var (word, step, steps) in Notation.Sounding(Fill(section, line)))
        {
            // Nobody plays two notes alike, and a band that did would sound like a machine.
            var gain = line.Gain * tape.Chance(0.9, 1) * (step % StepsPerBeat == 0 ? 1 : OffBeatGain);
            var start = TimeOf(firstStep + step);
            var at = tape.At(start + tape.Chance(0, LoosenessSeconds), gain);
            var seconds = TimeOf(firstStep + step + steps) - start;
            line.Play(new Line.Stroke(at, seconds, word, section.ChordAt(step, StepsPerBar)));
        }
    }

    private string[] Fill(Section section, Line line)
    {
        var words = Notation.Words(line.Steps);
        var steps = section.Bars * StepsPerBar;
        return steps % words.Length == 0
            ? [.. Enumerable.Range(0, steps).Select(step => words[step % words.Length])]
            : throw new FormatException($"\"{line.Steps}\" does not fit a section of {steps} steps.");
    }

    private double TimeOf(int step) => (step + (step % StepsPerBeat * Swing)) * StepSeconds;
}
