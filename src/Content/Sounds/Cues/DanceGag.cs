/*
 * Composes the dancers' voices and steps: for each hero a count-in of 1.5 seconds and a loop of 4,
 * and for Vud a finale too. The count-ins end their introduction with three beats from 0.5, a
 * quarter of a second apart. Cue.ToGroup masters the loops as background and lets just one of each
 * play at once. Vud's count-in and finale share Stamp.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>What the dancers add to their music. The loops keep no beat, as they are not in step with it.</summary>
internal static class DanceGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriDanceStart, 1.5, BorriCountsIn),
        new(Sound.GagBorriDanceLoop, 4, BorriBoogies) { Loops = true },
        new(Sound.GagFumlaDanceStart, 1.5, FumlaCountsIn),
        new(Sound.GagFumlaDanceLoop, 4, FumlaTwirls) { Loops = true },
        new(Sound.GagVudDanceStart, 1.5, VudCountsIn),
        new(Sound.GagVudDanceLoop, 4, VudStruts) { Loops = true },
        new(Sound.GagVudDance, 3, VudsFinale),
    ];

    private static void BorriCountsIn(Tape tape)
    {
        tape.At(0).Aha(Borri);
        // Claps at 0.5, 0.75 and 1, while the bounce climbs through 196, 229 and 262.
        foreach (var (index, count) in tape.Every(0.25, count: 3, from: 0.5).Index())
        {
            count.Clap();
            count.Scaled(0.7).Bounce(196 + (index * 33));
        }
    }

    /// <summary>
    /// Nothing is placed in the first second, and the other two loops begin the same way, which
    /// leaves a pause each time the loop comes round.
    /// </summary>
    private static void BorriBoogies(Tape tape)
    {
        tape.At(1).Whoosh(0.45);
        tape.At(1.3, gain: 0.6).Boing(262);
        tape.At(2, gain: 0.5).Giggle(Borri);
        tape.At(3).Cheer(Borri);
    }

    private static void FumlaCountsIn(Tape tape)
    {
        tape.At(0).Say(Fumla, 0.4, "uaa", 2, 7, 9);
        tape.At(0.4, gain: 0.6).Flutter(0.8);
        // Starts at 0.5 with a step of 0.25, the figures that the other two heroes count in with.
        tape.At(0.5, gain: 0.6).Play(Xylophone, "G5 A5 D6", 0.25);
    }

    private static void FumlaTwirls(Tape tape)
    {
        tape.At(1, gain: 0.7).Whoosh(0.8, 800, 2400);
        tape.At(1.2, gain: 0.6).Twinkle(0.9);
        tape.At(2.1, gain: 0.6).Flutter(0.64);
        tape.At(3).Say(Fumla, 0.7, "uaaa", 2, 7, 7, 9, 7);
    }

    private static void VudCountsIn(Tape tape)
    {
        tape.At(0).Ahem(Vud);
        foreach (var count in tape.Every(0.25, count: 3, from: 0.5))
        {
            Stamp(count);
        }
    }

    private static void VudStruts(Tape tape)
    {
        tape.At(1).Whoosh(0.5, 400, 1300);
        tape.At(1.5, gain: 0.5).Clicks(0.4, rate: [22], hertz: [900]);
        tape.At(3).Hup(Vud);
        tape.At(3.25).Say(Vud, 0.3, "eei", 7, 9, 5);
    }

    private static void VudsFinale(Tape tape)
    {
        // The steps quicken from 0.3 to 0.15 seconds apart, then stop for 0.9. The whoosh at 1.3
        // fills that gap, and the last stamp lands together with the cymbal at 1.9.
        foreach (var time in (double[])[0.1, 0.4, 0.7, 0.85, 1, 1.9])
        {
            Stamp(tape.At(time));
        }

        tape.At(1.3).Whoosh(0.55);
        tape.At(1.9, gain: 0.4).Cymbal();
        tape.At(2.1).TaDa(Vud);
    }

    /// <summary>
    /// Draws a new pitch on each call, so that repeated stamps do not sound identical.
    /// </summary>
    private static void Stamp(Moment at)
    {
        at.Knock(at.Chance(330, 400));
        at.Scaled(0.5).Thud();
    }
}
