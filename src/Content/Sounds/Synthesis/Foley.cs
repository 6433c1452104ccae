/*
 * Makes the noises of objects as extension methods on a Moment, by layering gliding tones,
 * filtered noise and short rings. Larger effects reuse smaller ones: Munch uses Thud and Crackle,
 * Splash and Squish use Bubbles, and Shutter and Clicks use Click, so a change to a small one is
 * heard in the others. Repeated sounds are either stepped through time in a loop or strewn by
 * Scatter. Pitches are mostly multiples of one base, so an effect keeps its character when it is
 * moved up or down.
 */
namespace Content.Sounds.Synthesis;

/// <summary>The noises of things: wood, springs, air, leaves, water and clay.</summary>
internal static class Foley
{
    private static readonly Timbre Spring = new(1, 0.45, 0.25, 0.1)
    {
        AttackSeconds = 0.005,
        VibratoHertz = 19,
        VibratoDepth = 0.13,
    };

    private static readonly Timbre Rubber = new(1, 0.5, 0.35, 0.12) { VibratoHertz = 34, VibratoDepth = 0.02 };
    private static readonly Timbre Body = new(1, 0.4, 0.18) { AttackSeconds = 0.003 };
    private static readonly Timbre Motor = new(0.4, 0.6, 0.7, 0.5, 0.5, 0.3, 0.3, 0.2) { Breath = 0.6 };

    /// <summary>
    /// Parsed once, when the class is initialised. The notes are C, D, E, G and A, with no F or B,
    /// which is why they clash so little with the songs.
    /// </summary>
    private static readonly int[] TwinkleKeys = [.. Notation.Words("C6 D6 E6 G6 A6 C7 D7 E7").Select(Notation.Key)];

    /// <summary>Something soft and heavy lands.</summary>
    public static void Thud(this Moment at, double hertz = 130)
    {
        // The pitch drops fast and then settles: at 130 hertz it goes from 247 to 143 in the first
        // quarter of the sound and ends at 104.
        at.Tone(0.18, Body, [hertz * 1.9, hertz * 1.1, hertz, hertz * 0.85, hertz * 0.8], [1, 0.55, 0.25, 0.08, 0]);
        at.Noise(0.05, [hertz * 5], [0.25, 0.08, 0]);
    }

    /// <summary>Wood on wood.</summary>
    public static void Knock(this Moment at, double hertz = 520)
    {
        // Higher partials die sooner, which makes it wood and not a bell: at 520 hertz the others
        // are about 822 and 1425, lasting 0.08 and 0.04 seconds against 0.15.
        at.Ring(hertz, 0.15, attack: 0.001);
        at.Ring(hertz * 1.58, 0.08, 0.45, attack: 0.001);
        at.Ring(hertz * 2.74, 0.04, 0.3, attack: 0.001);
    }

    /// <summary>Something small and hard.</summary>
    public static void Click(this Moment at, double hertz = 2200)
    {
        at.Ring(hertz, 0.035, 0.6, attack: 0.0006);
        at.Ring(hertz * 1.47, 0.02, 0.35, attack: 0.0006);
    }

    /// <summary>A run of clicks whose rate and pitch follow contours: a zipper, a ratchet, a rattle.</summary>
    public static void Clicks(this Moment at, double seconds, ReadOnlySpan<double> rate, ReadOnlySpan<double> hertz)
    {
        // The wait after each click is one over the current rate, give or take a tenth: 45 to 55
        // milliseconds at a rate of 20. Rates must be above zero, since a negative one would turn
        // time back and the loop would not end.
        for (var time = 0.0; time < seconds; time += at.Chance(0.9, 1.1) / Contour.At(rate, time / seconds))
        {
            // Swells over the first quarter of the run and fades over the last.
            var swell = Contour.At([0.4, 1, 1, 1, 0.4], time / seconds);
            at.After(time, swell * at.Chance(0.6, 1)).Click(Contour.At(hertz, time / seconds) * at.Chance(0.97, 1.03));
        }
    }

    /// <summary>Dry wood sticks and slips, faster as the strain grows.</summary>
    public static void Creak(this Moment at, double seconds, double fromRate, double toRate)
    {
        double RateAt(double time) => double.Lerp(fromRate, toRate, time / seconds);

        // The rate is read anew after each slip, so from 50 to 120 the waits shrink from about 20
        // milliseconds to little more than 8.
        for (var time = 0.0; time < seconds; time += at.Chance(0.95, 1.05) / RateAt(time))
        {
            // Half a sine wave: loudest in the middle and zero at the start, so the first slip is
            // silent.
            var slip = at.After(time, Math.Sin(Math.PI * time / seconds));
            slip.Ring(640, 0.03, 0.35, attack: 0.0006);
            slip.Ring(1130, 0.025, 0.28, attack: 0.0006);
            slip.Ring(1900, 0.015, 0.12, attack: 0.0006);
        }
    }

    /// <summary>A cork or a bubble.</summary>
    public static void Pop(this Moment at, double hertz = 500)
    {
        // The pitch triples while the sound fades, from 300 to 900 hertz at the default, and that
        // rise is what makes it a pop.
        at.Tone(0.09, Timbre.Pure, [hertz * 0.6, hertz * 1.2, hertz * 1.6, hertz * 1.8], [1, 0.7, 0.25, 0]);
        at.Noise(0.012, [hertz * 3], [0.25, 0]);
    }

    public static void Boing(this Moment at, double hertz = 220, double seconds = 0.42) =>
        at.Tone(seconds, Spring, [hertz * 0.7, hertz * 1.3, hertz * 1.55, hertz * 1.7], [0.7, 0.45, 0.2, 0]);

    /// <summary>A hollow rubber ball.</summary>
    public static void Bounce(this Moment at, double hertz = 200)
    {
        at.Tone(0.14, Body, [hertz * 0.8, hertz * 1.25, hertz * 1.4], [0.9, 0.35, 0]);
        // The faint ring, 860 hertz at the default, lasts slightly longer than the tone and gives
        // the ball its hollow sound.
        at.Ring(hertz * 4.3, 0.16, 0.14);
    }

    public static void Squeak(this Moment at, double seconds, ReadOnlySpan<double> hertz) =>
        at.Tone(seconds, Rubber, hertz, [0.2, 0.35, 0.2]);

    /// <summary>
    /// One loudness value is a level contour, so the motor neither swells nor fades.
    /// </summary>
    public static void Whirr(this Moment at, double seconds, double hertz) =>
        at.Tone(seconds, Motor, [hertz * 0.8, hertz, hertz, hertz * 0.95], [0.16]);

    public static void Whoosh(this Moment at, double seconds, double fromHertz = 500, double toHertz = 1800) =>
        at.Noise(seconds, [fromHertz, toHertz], [0, 0.15, 0.45, 0.2, 0], sharpness: 1.8);

    /// <summary>Soft wings.</summary>
    public static void Flutter(this Moment at, double seconds)
    {
        const double BeatSeconds = 0.08;
        // Rounds to whole beats, so 0.88 seconds gives 11, and anything up to half a beat gives
        // none. A beat of 0.065 seconds leaves a small gap before the next.
        for (var beat = 0; beat < Math.Round(seconds / BeatSeconds); beat++)
        {
            var hertz = beat % 2 == 0 ? 750 : 1050;
            at.After(beat * BeatSeconds).Noise(0.065, [hertz, hertz * 0.7], [0, 0.32, 0.12, 0], sharpness: 1.6);
        }
    }

    /// <summary>Many tiny breakings around one pitch: snow is low and dense, paper high and sparse.</summary>
    public static void Crackle(this Moment at, double seconds, double hertz, double perSecond)
    {
        foreach (var grain in at.Scatter(seconds, perSecond))
        {
            grain.Noise(at.Chance(0.006, 0.02), [hertz * at.Chance(0.6, 1.5)], [0.6, 0.2, 0], sharpness: 2);
        }
    }

    public static void Rustle(this Moment at, double seconds)
    {
        at.Noise(seconds, [2200, 3200, 2400], [0, 0.14, 0.07, 0.11, 0]);
        // Single leaves over a soft bed of noise. They start only in the first nine tenths, so
        // that the last ones end at about the same time as the bed.
        foreach (var leaf in at.Scatter(seconds * 0.9, perSecond: 55))
        {
            leaf.Noise(at.Chance(0.02, 0.06), [at.Chance(1800, 4400)], [0.1, 0.3, 0], sharpness: 2.5);
        }
    }

    public static void Munch(this Moment at)
    {
        at.Scaled(0.4).Thud(hertz: 190);
        // About 20 grains, 0.13 seconds at 150 a second, over a quiet thud for the jaw.
        at.Crackle(0.13, hertz: 1900, perSecond: 150);
    }

    /// <summary>Drops and bubbles, each rising in pitch as it closes.</summary>
    public static void Bubbles(this Moment at, double seconds, double hertz, double perSecond)
    {
        foreach (var bubble in at.Scatter(seconds, perSecond))
        {
            var own = hertz * at.Chance(0.6, 1.6);
            bubble.Tone(at.Chance(0.035, 0.07), Timbre.Pure, [own, own * 1.15, own * 1.6], [0.5, 0.3, 0]);
        }
    }

    public static void Splash(this Moment at, double seconds)
    {
        at.Noise(seconds, [1300, 2600, 3000], [0.1, 0.4, 0.18, 0.08, 0.03, 0], sharpness: 0.9);
        // The bubbles start late and run for the full length, so they go on a little after the
        // noise has stopped.
        at.After(0.04).Bubbles(seconds, hertz: 1000, perSecond: 30);
    }

    /// <summary>Wet clay gives way.</summary>
    public static void Squish(this Moment at, double seconds = 0.25, double hertz = 600)
    {
        // The pitch dips and comes partly back, from 1080 through 420 to 780 hertz at the default,
        // and the tone below follows the same curve.
        at.Noise(seconds, [hertz * 1.8, hertz * 0.7, hertz * 1.3], [0, 0.45, 0.2, 0.3, 0], sharpness: 5);
        at.Tone(seconds, Body, [hertz * 0.42, hertz * 0.26, hertz * 0.34], [0, 0.28, 0.12, 0]);
        at.Scaled(0.4).Bubbles(seconds * 0.8, hertz * 1.5, perSecond: 28);
    }

    /// <summary>Little bells, on notes that suit every tune of the game.</summary>
    public static void Twinkle(this Moment at, double seconds, double perSecond = 11)
    {
        foreach (var star in at.Scatter(seconds, perSecond))
        {
            // The cast rounds down, so with eight keys a draw from 0 to 7.99 gives an index from 0
            // to 7. The 0.01 keeps the top of the range from reaching 8, which would be out of
            // bounds.
            var hertz = Notation.Hertz(TwinkleKeys[(int)at.Chance(0, TwinkleKeys.Length - 0.01)]);
            star.Ring(hertz, 0.55, 0.3);
            star.Ring(hertz * 2.76, 0.15, 0.05);
        }
    }

    public static void Shutter(this Moment at)
    {
        at.Click(hertz: 1900);
        at.Noise(0.06, [3000, 2200], [0.35, 0.12, 0.05]);
        // The second half of the shutter, lower than the first. The first noise ends at 0.06, so
        // the two halves are heard apart.
        at.After(0.08).Click(hertz: 1350);
        at.After(0.08).Noise(0.07, [1800], [0.4, 0.1, 0]);
    }

    public static void Applause(this Moment at, double seconds)
    {
        // Claps come at random moments and overlap, about 84 of them in two seconds, so each is
        // played at half strength.
        foreach (var clap in at.Scatter(seconds, perSecond: 42))
        {
            clap.Scaled(0.5).Clap();
        }
    }
}
