/*
 * Computes samples in small stack buffers and adds them to the tape with Tape.Lay, which wraps
 * them round on a loop and drops what runs over the end otherwise. Ring runs a decaying sine from
 * a recurrence, while Tone and Noise read their contours once a block and ramp the gain between
 * those readings. Breath and noise draw from the tape's random sequence sample by sample, so the
 * order in which sounds are laid decides which numbers each one gets.
 */
namespace Content.Sounds.Synthesis;

/// <summary>The three things that every sound is made of: a struck partial, a held tone and a band of noise.</summary>
internal static class Sources
{
    /// <summary>Pitch, level and filters move once in this many samples.</summary>
    private const int BlockSamples = 32;

    private const double HighestPartialHertz = 7500;
    /// <summary>
    /// A natural exponent: e to the power of -6.9 is about 0.001, which is 60 decibels down.
    /// </summary>
    private const double SixtyDecibels = 6.9;
    private const double NoiseEdgeSeconds = 0.002;
    /// <summary>
    /// Vibrato grows in over this time, so a note starts on its plain pitch.
    /// </summary>
    private const double VibratoOnsetSeconds = 0.2;

    /// <summary>A sine that swells quickly and has died away after so many seconds.</summary>
    public static void Ring(this Moment at, double hertz, double seconds, double gain = 1, double attack = 0.002)
    {
        if (hertz > HighestPartialHertz)
        {
            return;
        }

        var length = Samples(seconds);
        var decay = Math.Exp(-SixtyDecibels / length);
        var (sine, cosine) = Math.SinCos(Math.Tau * hertz / Tape.SampleRate);
        var (pull, drag) = (2 * decay * cosine, decay * decay);
        // Each sample follows from the two before it: pull times the last, less drag times the one
        // before that. Starting from 0 and one step of the sine gives a wave that begins at zero
        // and shrinks by decay at every sample, with no further sine calls.
        var (previous, current) = (0.0, at.Gain * gain * sine);
        var attackSamples = Samples(attack);

        // Blocks are laid whole, so a ring of 300 samples writes 512. The surplus is already below
        // a thousandth of the starting strength.
        Span<float> block = stackalloc float[BlockSamples * 8];
        for (var done = 0; done < length; done += block.Length)
        {
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = (float)previous;
                (previous, current) = (current, (pull * current) - (drag * previous));
            }

            // Only the first attackSamples are eased in. With an attack of zero samples the loop
            // never runs, so nothing is divided by zero.
            for (var i = 0; i < block.Length && done + i < attackSamples; i++)
            {
                block[i] *= (float)Contour.Ease((double)(done + i) / attackSamples);
            }

            at.Tape.Lay(Samples(at.Seconds) + done, block);
        }
    }

    /// <summary>A tone whose pitch and level follow contours, shaped into vowels when it is given a mouth.</summary>
    public static void Tone(
        this Moment at,
        double seconds,
        Timbre timbre,
        ReadOnlySpan<double> hertz,
        ReadOnlySpan<double> level,
        Mouth? mouth = null)
    {
        // Needs at least one pitch. The band is set from the first and stays put while the tone
        // glides.
        var air = new Filter(Math.Min(hertz[0] * 3, 3500), sharpness: 1.2);
        var (phase, gain) = (0.0, 0.0);

        Span<float> block = stackalloc float[BlockSamples];
        for (var done = 0; done < Samples(seconds); done += BlockSamples)
        {
            // Taken at the block's end, where the gain ramp arrives. A tone of 100 samples fills
            // four blocks, so its last reading is at sample 128, a progress of 1.28.
            var time = (done + BlockSamples) / Tape.SampleRate;
            var progress = time / seconds;
            var edges = Edges(time, seconds, timbre.AttackSeconds, timbre.ReleaseSeconds);
            var gainStep = ((at.Gain * edges * Contour.At(level, progress)) - gain) / BlockSamples;
            var phaseStep = Contour.At(hertz, progress) * Vibrato(timbre, time) / Tape.SampleRate;
            mouth?.Move(progress);

            for (var i = 0; i < BlockSamples; i++)
            {
                var sample = timbre.At(phase);
                // Breath joins before the mouth, so vowels shape it too.
                if (timbre.Breath > 0)
                {
                    sample += timbre.Breath * air.BandPass(at.Tape.Chance(-1, 1));
                }

                block[i] = (float)(gain * (mouth?.Shape(sample) ?? sample));
                gain += gainStep;
                phase += phaseStep;
                // Phase counts cycles and keeps only its fraction. A change of pitch alters the
                // step, not the phase, so the wave does not jump.
                phase -= Math.Floor(phase);
            }

            at.Tape.Lay(Samples(at.Seconds) + done, block);
        }
    }

    /// <summary>Noise around a moving pitch. A sharpness of 1 is a hush, one of 10 is nearly a whistle.</summary>
    public static void Noise(
        this Moment at,
        double seconds,
        ReadOnlySpan<double> hertz,
        ReadOnlySpan<double> level,
        double sharpness = 1)
    {
        // Two filters in a row on the same centre fall off more steeply than one. They keep their
        // memory from block to block; only the tuning changes.
        var (first, second) = (default(Filter), default(Filter));
        var gain = 0.0;

        Span<float> block = stackalloc float[BlockSamples];
        for (var done = 0; done < Samples(seconds); done += BlockSamples)
        {
            var time = (done + BlockSamples) / Tape.SampleRate;
            var centre = Contour.At(hertz, time / seconds);
            first.Tune(centre, sharpness);
            second.Tune(centre, sharpness);

            // A narrow band lets less through; making up for that gives every noise the same power.
            var makeUp = 0.75 * Math.Sqrt(Tape.SampleRate / 2 * sharpness / centre);
            var edges = Edges(time, seconds, NoiseEdgeSeconds, NoiseEdgeSeconds);
            // The make-up gain is part of the target, so it glides along with the level when the
            // centre moves.
            var gainStep = ((at.Gain * makeUp * edges * Contour.At(level, time / seconds)) - gain) / BlockSamples;
            for (var i = 0; i < BlockSamples; i++)
            {
                block[i] = (float)(gain * second.BandPass(first.BandPass(at.Tape.Chance(-1, 1))));
                gain += gainStep;
            }

            at.Tape.Lay(Samples(at.Seconds) + done, block);
        }
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Tape.SampleRate);

    /// <summary>
    /// The two ramps are multiplied, so in a tone shorter than attack and release together they
    /// overlap without a jump.
    /// </summary>
    private static double Edges(double time, double seconds, double attack, double release) =>
        Contour.Ease(time / attack) * Contour.Ease((seconds - time) / release);

    /// <summary>
    /// Gives a factor around 1 for the pitch: a depth of 0.012 moves it between 0.988 and 1.012.
    /// </summary>
    private static double Vibrato(Timbre timbre, double time)
    {
        var depth = timbre.VibratoDepth * Contour.Ease(time / VibratoOnsetSeconds);
        return 1 + (depth * Math.Sin(Math.Tau * timbre.VibratoHertz * time));
    }
}
