using Stage.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>
/// The buffer that a recipe lays its sounds on. On a looping tape whatever runs over the end comes in again at the
/// beginning, which is what makes a loop seamless.
/// </summary>
internal sealed class Tape(float[] samples, bool loops, uint seed, int variation = 0)
{
    public const double SampleRate = Waveform.SampleRate;

    private const double VariationStep = 1.06;

    private uint _chance = seed | 1;

    /// <summary>Which of a cue's variations this is, from 0.</summary>
    public int Variation => variation;

    /// <summary>A pitch factor that sets the variations apart: 1, a semitone up, a semitone down, and so on.</summary>
    public double Shade => Math.Pow(VariationStep, variation % 2 == 0 ? -variation / 2 : (variation + 1) / 2);

    public Moment At(double seconds, double gain = 1) => new(this, seconds, gain);

    /// <summary>Evenly spaced moments.</summary>
    public IEnumerable<Moment> Every(double seconds, int count, double from = 0, double gain = 1) =>
        Enumerable.Range(0, count).Select(i => At(from + (i * seconds), gain));

    /// <summary>A number in a range. The sequence belongs to the tape, so a sound is the same on every run.</summary>
    public double Chance(double from, double to)
    {
        _chance ^= _chance << 13;
        _chance ^= _chance >> 17;
        _chance ^= _chance << 5;
        return from + ((to - from) * (_chance * (1.0 / uint.MaxValue)));
    }

    /// <summary>Adds a stretch of samples to what is there.</summary>
    public void Lay(int start, ReadOnlySpan<float> stretch)
    {
        while (!stretch.IsEmpty && (loops || start < samples.Length))
        {
            start %= samples.Length;
            var room = samples.AsSpan(start, Math.Min(stretch.Length, samples.Length - start));
            for (var i = 0; i < room.Length; i++)
            {
                room[i] += stretch[i];
            }

            start += room.Length;
            stretch = stretch[room.Length..];
        }
    }
}
