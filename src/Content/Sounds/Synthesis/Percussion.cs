/*
 * Builds drum and metal sounds by layering rings and noise bursts at one Moment, whose gain scales
 * every layer. Skin is the shared body of the two bongos, and DrumRoll repeats Snare at later
 * moments. Random choices come from the tape's own sequence, so adding or removing a draw changes
 * the noise that follows on that tape.
 */
namespace Content.Sounds.Synthesis;

/// <summary>Things that are hit or shaken.</summary>
internal static class Percussion
{
    /// <summary>
    /// Close pairs beat at the difference of their ratios times the pitch: at 100 Hz, 1 and 1.012
    /// beat 1.2 times a second, 4.18 and 4.22 four times.
    /// </summary>
    private static readonly (double Ratio, double Gain)[] GongPartials =
    [
        (1, 1), (1.012, 0.5), (1.52, 0.7), (2.09, 0.8), (2.115, 0.4), (2.71, 0.6), (3.43, 0.5), (4.18, 0.4),
        (4.22, 0.25), (5.37, 0.3), (6.66, 0.22), (8.13, 0.16), (9.9, 0.12), (12.3, 0.08), (15.1, 0.05), (18.7, 0.03),
    ];

    public static void Kick(this Moment at) => at.Thud(hertz: 85);

    public static void Shaker(this Moment at) => at.Noise(0.07, [4200, 4800], [0.1, 0.5, 0.15, 0], sharpness: 1.5);

    public static void Brush(this Moment at) => at.Noise(0.16, [2600, 2000], [0.6, 0.25, 0.08, 0]);

    public static void WoodBlock(this Moment at) => at.Knock(hertz: 880);

    public static void HighBongo(this Moment at) => at.Skin(hertz: 349);

    public static void LowBongo(this Moment at) => at.Skin(hertz: 262);

    public static void Snare(this Moment at)
    {
        at.Ring(210, 0.1, 0.5);
        at.Noise(0.11, [2400], [0.7, 0.25, 0.07, 0], sharpness: 0.7);
    }

    public static void Triangle(this Moment at)
    {
        at.Ring(3136, 1, 0.3);
        at.Ring(4410, 0.8, 0.18);
        at.Ring(5830, 0.5, 0.1);
    }

    public static void Clap(this Moment at)
    {
        // Drawn once so that both bursts share a pitch, while the next clap gets another.
        var hertz = at.Chance(1000, 1700);
        at.Noise(0.012, [hertz], [0.6, 0.2], sharpness: 1.3);
        at.After(0.011).Noise(0.07, [hertz], [0.9, 0.25, 0.07, 0], sharpness: 1.3);
    }

    public static void Cymbal(this Moment at) =>
        at.Noise(1.1, [4200, 3600], [0.5, 0.22, 0.12, 0.06, 0.025, 0], sharpness: 0.9);

    public static void DrumRoll(this Moment at, double seconds)
    {
        for (var time = 0.0; time < seconds; time += 0.045)
        {
            // Strokes grow from 0.15 towards 0.55, with up to a fifth taken off at random. A roll
            // of 0.1 seconds has strokes at 0, 0.045 and 0.09, the last at 0.51 before that cut.
            // Zero seconds gives none.
            at.After(time, at.Chance(0.8, 1) * double.Lerp(0.15, 0.55, time / seconds)).Snare();
        }
    }

    /// <summary>The partials beat against their neighbours, and the high ones bloom after the stroke.</summary>
    public static void Gong(this Moment at, double hertz)
    {
        at.Scaled(0.6).Thud(hertz * 0.8);
        foreach (var (ratio, gain) in GongPartials)
        {
            // The attack grows with the square of the ratio: 1.5 milliseconds for the lowest
            // partial, about 0.52 seconds for the one at 18.7, which rings about 3.1 seconds
            // instead of 6.5.
            at.Ring(hertz * ratio, 6.5 / Math.Pow(ratio, 0.25), gain * 0.45, attack: 0.003 * ratio * ratio / 2);
        }

        at.Noise(1.6, [1500, 2600, 1800], [0.03, 0.07, 0.03, 0.01, 0]);
    }

    private static void Skin(this Moment at, double hertz)
    {
        at.Ring(hertz, 0.22);
        at.Ring(hertz * 1.59, 0.1, 0.35);
        at.Ring(hertz * 2.3, 0.05, 0.25);
    }
}
