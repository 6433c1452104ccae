/*
 * Gives the characters their voices as extension methods on a Moment. Nearly all of them come down
 * to Say, which sounds one syllable; longer utterances chain several with After, whose delays
 * count from the start of the utterance and not from the previous syllable. The Throat supplies
 * pitch, timbre and mouth size, so one melody suits each speaker. Puff adds the breath before a
 * vowel.
 */
namespace Content.Sounds.Synthesis;

/// <summary>The wordless language that all characters share.</summary>
internal static class Chirps
{
    /// <summary>How long after a sneeze begins it bursts.</summary>
    private const double SneezeSeconds = 0.6;

    /// <summary>One syllable, gliding through vowels and through semitones above the speaker's own note.</summary>
    public static void Say(this Moment at, Throat who, double seconds, string vowels, params double[] semitones)
    {
        // Pitches are relative to the speaker's key, and fractions are allowed, as in Oops, which
        // glides from 7 to 7.5. The number of pitches need not match the number of vowels.
        double[] hertz = [.. semitones.Select(semitone => Notation.Hertz(who.Key + semitone))];
        at.Tone(seconds, who.Timbre, hertz, [0.5, 0.6, 0.5, 0.35], new Mouth(vowels, who.Smallness));
    }

    public static void Aha(this Moment at, Throat who)
    {
        at.Say(who, 0.11, "a", 0, 1);
        // The first vowel ends at 0.11, so the breath has a short gap before it and then runs into
        // the second vowel at 0.15.
        at.After(0.12).Puff(who);
        at.After(0.15).Say(who, 0.22, "a", 5, 9, 7);
    }

    public static void Ahem(this Moment at, Throat who)
    {
        at.Say(who, 0.1, "e", 0, -1);
        at.After(0.15).Say(who, 0.2, "emm", 4, 2, -1);
    }

    public static void Wonder(this Moment at, Throat who) => at.Scaled(0.8).Say(who, 0.3, "mu", 0, -1, 2, 8);

    public static void Oops(this Moment at, Throat who)
    {
        at.Say(who, 0.14, "o", 7, 7.5);
        at.After(0.2).Say(who, 0.26, "ou", 4, 3.5, 2);
    }

    public static void Gasp(this Moment at, Throat who)
    {
        at.Puff(who);
        at.After(0.03).Say(who, 0.2, "uo", 2, 10, 13);
    }

    public static void Hup(this Moment at, Throat who) => at.Say(who, 0.13, "aum", 2, 7, 8);

    public static void Strain(this Moment at, Throat who, double seconds) =>
        at.Scaled(0.8).Say(who, seconds, "mme", -2, 0, 1, 5);

    public static void Whee(this Moment at, Throat who, double seconds) =>
        at.Say(who, seconds, "uiiii", 3, 11, 12, 10, 6);

    public static void Cheer(this Moment at, Throat who)
    {
        at.Say(who, 0.15, "ia", 2, 5);
        at.After(0.18).Say(who, 0.38, "uuo", 9, 12, 12, 8);
    }

    public static void TaDa(this Moment at, Throat who)
    {
        at.Say(who, 0.12, "ea", 0, 0);
        at.After(0.16).Say(who, 0.42, "eaaa", 4, 5, 5, 5, 5);
    }

    public static void Yum(this Moment at, Throat who) => at.Say(who, 0.45, "iamm", 2, 7, 5, 0);

    /// <summary>
    /// The nine pitches swing up and down while both edges sink: the peaks are 9, 7, 5 and 2, the
    /// troughs 3, 1, -1 and -3.
    /// </summary>
    public static void Dizzy(this Moment at, Throat who, double seconds) =>
        at.Scaled(0.8).Say(who, seconds, "uauauau", 5, 9, 3, 7, 1, 5, -1, 2, -3);

    public static void Yawn(this Moment at, Throat who, double seconds) =>
        at.Say(who, seconds, "maaoum", 0, 6, 8, 4, -1, -4);

    /// <summary>Four syllables that tumble down: "hee-hee" from a small mouth, "ho-ho" from a large one.</summary>
    public static void Giggle(this Moment at, Throat who)
    {
        // Both limits are exclusive: a smallness of exactly 1.5 gives "e", and one of 1.2 gives
        // "o".
        var vowel = who.Smallness > 1.5 ? "i" : who.Smallness > 1.2 ? "e" : "o";
        for (var i = 0; i < 4; i++)
        {
            // The gain falls from 1 through 0.88 and 0.76 to 0.64.
            var syllable = at.After(i * who.SyllableSeconds, 1 - (i * 0.12));
            // Syllables start near 9, 7.4, 5.8 and 4.2 semitones. Chance can bring two neighbours
            // at most 1.2 closer, less than the step of 1.6, so the laugh still falls each time.
            var semitone = 9 - (i * 1.6) + at.Chance(-0.6, 0.6);
            syllable.Puff(who);
            syllable.After(0.015).Say(who, who.SyllableSeconds * 0.8, vowel, semitone, semitone + 1, semitone - 2);
        }
    }

    public static void Sneeze(this Moment at, Throat who)
    {
        at.Scaled(0.6).Say(who, 0.18, "a", 1, 4);
        at.After(0.27, 0.8).Say(who, 0.24, "a", 4, 9);
        // The second breath in ends at 0.51, which leaves a short silence before the burst. The
        // voice joins 0.07 seconds into the noise and outlasts it.
        at.After(SneezeSeconds).Noise(0.14, [3400, 2200], [0.55, 0.35, 0], sharpness: 1.4);
        at.After(SneezeSeconds + 0.07).Say(who, 0.2, "iu", 12, 7, 1);
    }

    /// <summary>The breath of an "h".</summary>
    private static void Puff(this Moment at, Throat who) =>
        at.Noise(0.05, [1300 * who.Smallness], [0, 0.1, 0], sharpness: 1.5);
}
