/*
 * Turns a pitch and a length into sound on the tape that the given Moment points to. Struck
 * instruments stack a few Ring calls at fixed multiples of the pitch, plucked ones hand a list of
 * overtone levels to Pluck, and blown or sustained ones make one Tone call with a shared timbre.
 * Methods with the three parameters of Instrument can be passed to Notation.Play, which supplies
 * the written length in seconds; SlideWhistle and Squawk take other parameters and are called on a
 * Moment directly.
 */
namespace Content.Sounds.Synthesis;

/// <summary>Plays one note. Struck and plucked instruments ring for as long as they like.</summary>
internal delegate void Instrument(Moment at, double hertz, double seconds);

/// <summary>The band. All of them are about equally loud.</summary>
internal static class Instruments
{
    /// <summary>
    /// Tone mixes in noise at the strength of Breath, in a band around three times the note's pitch
    /// but no higher than 3500 Hz.
    /// </summary>
    private static readonly Timbre FluteTimbre = new(1, 0.25, 0.1, 0.03)
    {
        AttackSeconds = 0.045,
        ReleaseSeconds = 0.08,
        VibratoHertz = 5,
        VibratoDepth = 0.005,
        Breath = 0.16,
    };

    private static readonly Timbre ClarinetTimbre = new(1, 0.05, 0.5, 0.06, 0.22, 0.03, 0.07)
    {
        AttackSeconds = 0.025,
        VibratoDepth = 0.002,
        Breath = 0.06,
    };

    /// <summary>
    /// Squawk plays on this timbre too, so a change here alters both.
    /// </summary>
    private static readonly Timbre BrassTimbre = new(0.8, 0.7, 0.5, 0.32, 0.18, 0.1, 0.05)
    {
        AttackSeconds = 0.03,
        VibratoDepth = 0.004,
    };

    /// <summary>
    /// A depth of 0.008 swings the pitch by 0.8 percent either way: 440 Hz moves by about 3.5 Hz,
    /// seven times a second.
    /// </summary>
    private static readonly Timbre OrganTimbre = new(1, 0.6, 0.15, 0.3) { VibratoHertz = 7, VibratoDepth = 0.008 };

    /// <summary>
    /// The swell and the fade together take 0.8 seconds. Pad adds 0.35 to the written length, so in
    /// a note written shorter than 0.45 seconds they overlap.
    /// </summary>
    private static readonly Timbre PadTimbre = new(1, 0.3, 0.12)
    {
        AttackSeconds = 0.35,
        ReleaseSeconds = 0.45,
        VibratoHertz = 4.2,
        VibratoDepth = 0.003,
    };

    private static readonly Timbre WhistleTimbre = new(1, 0.04) { VibratoDepth = 0.012, Breath = 0.08 };

    /// <summary>
    /// The length is ignored, as a struck bar cannot be held. Ring leaves out partials above 7500
    /// Hz, so the 9.9 partial is gone for notes above about 757 Hz.
    /// </summary>
    public static void Marimba(Moment at, double hertz, double seconds)
    {
        at.Ring(hertz, 1.1);
        at.Ring(hertz * 4, 0.2, 0.25);
        at.Ring(hertz * 9.9, 0.05, 0.08);
    }

    public static void Xylophone(Moment at, double hertz, double seconds)
    {
        at.Ring(hertz, 0.45, 1.1);
        at.Ring(hertz * 3, 0.18, 0.4);
        at.Ring(hertz * 6.2, 0.05, 0.15);
    }

    public static void Bell(Moment at, double hertz, double seconds)
    {
        at.Ring(hertz, 1.3, 0.8);
        at.Ring(hertz * 2.76, 0.45, 0.16);
        at.Ring(hertz * 5.4, 0.15, 0.06);
    }

    /// <summary>
    /// The second partial lies slightly sharp of the octave, so it drifts against the fundamental
    /// instead of locking to it.
    /// </summary>
    public static void MusicBox(Moment at, double hertz, double seconds)
    {
        at.Ring(hertz, 2, 0.75);
        at.Ring(hertz * 2.003, 1, 0.2);
        at.Ring(hertz * 6.27, 0.12, 0.1);
    }

    /// <summary>
    /// The second and third partials take 0.03 and 0.04 seconds to swell against 0.005 for the
    /// fundamental, so the note brightens just after the stroke.
    /// </summary>
    public static void SteelPan(Moment at, double hertz, double seconds)
    {
        at.Ring(hertz, 1.1, 0.7, attack: 0.005);
        at.Ring(hertz * 2.004, 0.9, 0.5, attack: 0.03);
        at.Ring(hertz * 3.01, 0.5, 0.2, attack: 0.04);
        at.Ring(hertz * 4.03, 0.25, 0.08, attack: 0.01);
    }

    public static void Harp(Moment at, double hertz, double seconds) =>
        Pluck(at, hertz, ringSeconds: 1.6, [0.75, 0.3, 0.1, 0.04]);

    public static void Ukulele(Moment at, double hertz, double seconds) =>
        Pluck(at, hertz, ringSeconds: 1, [0.7, 0.45, 0.28, 0.1, 0.1, 0.05]);

    public static void Pizzicato(Moment at, double hertz, double seconds) =>
        Pluck(at, hertz, ringSeconds: 0.35, [0.9, 0.5, 0.3, 0.15, 0.07]);

    /// <summary>Rich in overtones, so that a tablet's speaker can hint at the note.</summary>
    public static void Bass(Moment at, double hertz, double seconds) =>
        Pluck(at, hertz, ringSeconds: 0.7 + seconds, [0.8, 0.55, 0.28, 0.12, 0.05]);

    /// <summary>
    /// The extra 0.04 seconds is half the release, so the fade is centred on the written end and
    /// overlaps the next note.
    /// </summary>
    public static void Flute(Moment at, double hertz, double seconds) =>
        at.Tone(seconds + 0.04, FluteTimbre, [hertz], [0.45, 0.5, 0.38]);

    /// <summary>
    /// Stopping at 95 percent leaves a gap that separates repeated notes: 5 milliseconds in a step
    /// of 0.1 seconds.
    /// </summary>
    public static void Clarinet(Moment at, double hertz, double seconds) =>
        at.Tone(seconds * 0.95, ClarinetTimbre, [hertz], [0.45, 0.36]);

    public static void Brass(Moment at, double hertz, double seconds) =>
        at.Tone(seconds * 0.9, BrassTimbre, [hertz], [0.45, 0.36, 0.33]);

    public static void Organ(Moment at, double hertz, double seconds) =>
        at.Tone(seconds * 0.95, OrganTimbre, [hertz], [0.38]);

    public static void Pad(Moment at, double hertz, double seconds) =>
        at.Tone(seconds + 0.35, PadTimbre, [hertz], [0.4]);

    public static void Whistle(Moment at, double hertz, double seconds) => at.SlideWhistle(seconds, [hertz]);

    /// <summary>
    /// The pitches are a contour spread over the whole length, so several of them make a glide;
    /// Whistle passes just one.
    /// </summary>
    public static void SlideWhistle(this Moment at, double seconds, ReadOnlySpan<double> hertz) =>
        at.Tone(seconds, WhistleTimbre, hertz, [0.35, 0.45, 0.3]);

    /// <summary>A trumpet note that goes wrong.</summary>
    public static void Squawk(this Moment at)
    {
        // The two pitch lines run 20 to 45 Hz apart and cross in the middle, where 540 meets 560,
        // so they clash throughout.
        at.Tone(0.4, BrassTimbre, [620, 700, 540, 470, 300], [0.35, 0.3, 0.2]);
        at.Tone(0.4, BrassTimbre, [590, 655, 560, 440, 280], [0.2, 0.2, 0.1]);
    }

    /// <summary>A string: the higher the overtone, the sooner it dies.</summary>
    private static void Pluck(Moment at, double hertz, double ringSeconds, ReadOnlySpan<double> harmonics)
    {
        for (var k = 0; k < harmonics.Length; k++)
        {
            // Index 0 is the fundamental. For the harp's 1.6 seconds, the second harmonic rings
            // 1.6 / 1.55, about 1.03 seconds, and the fourth 1.6 / 2.65, about 0.6.
            at.Ring(hertz * (k + 1), ringSeconds / (1 + (0.55 * k)), harmonics[k], attack: 0.004);
        }
    }
}
