/*
 * Lays out the heroes' sounds as timed layers on a Tape. All pairs each Sound with a length in
 * seconds and the method that draws it, and flags on the entry say how it is to be played. A
 * drawing method returns nothing and keeps no state; its result is what it places on the tape it
 * is handed. Start times and note steps are in seconds, so a change to a length in All has to be
 * checked against the times in the matching method.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The heroes on the move, at home and at a loose end.</summary>
internal static class HeroCues
{
    /// <summary>
    /// Builds a fresh array on each read. The three run cues loop, so their beats must divide the
    /// 1.6 seconds evenly or the gait stumbles at the seam.
    /// </summary>
    public static Cue[] All =>
    [
        new(Sound.BorriRun, 1.6, BorriHops) { Loops = true },
        new(Sound.FumlaRun, 1.6, FumlaFlies) { Loops = true },
        new(Sound.VudRun, 1.6, VudTrots) { Loops = true },
        new(Sound.LeafShaking, 0.85, BumpedTree) { Variations = 3, IsBackground = true, RetriggerSeconds = 0.7f },
        new(Sound.CharacterChange, 1.3, ChangingPlaces),
        new(Sound.BorriHome, 3, BorriSnores) { IsBackground = true },
        new(Sound.FumlaHome, 3, FumlaHums) { IsBackground = true },
        new(Sound.VudHome, 3, VudPotters) { IsBackground = true },
        new(Sound.BorriIdle1, 2, BorriYawns) { IsBackground = true },
        new(Sound.BorriIdle3, 2, BorriHiccups) { IsBackground = true },
        new(Sound.IdleBorri1, 2, BorriWhistles) { IsBackground = true },
    ];

    /// <summary>
    /// Eight hops 0.2 seconds apart fill the 1.6 second loop: the last falls at 1.4 and the next
    /// would be the loop's own start. The count is even, so the low and high hops still alternate
    /// across the seam.
    /// </summary>
    private static void BorriHops(Tape tape)
    {
        foreach (var (index, hop) in tape.Every(0.2, count: 8).Index())
        {
            hop.Scaled(tape.Chance(0.75, 1)).Bounce((index % 2 == 0 ? 220 : 262) * tape.Chance(0.97, 1.03));
            hop.Scaled(0.2).Crackle(0.06, hertz: 2400, perSecond: 90);
        }
    }

    /// <summary>
    /// The layers end together at 1.6 seconds: eight harp notes of 0.2, the full flutter, and a
    /// twinkle of 1.5 that starts at 0.1.
    /// </summary>
    private static void FumlaFlies(Tape tape)
    {
        tape.At(0, gain: 0.5).Flutter(1.6);
        tape.At(0, gain: 0.2).Play(Harp, "G4 C5 E5 C5 A4 C5 E5 C5", 0.2);
        tape.At(0.1, gain: 0.13).Twinkle(1.5, perSecond: 3);
    }

    private static void VudTrots(Tape tape)
    {
        // The spacing is the loop length divided by the count, about 0.267 seconds, so the sixth
        // step falls at 1.333 and leaves one whole gap before the loop restarts. Change 1.6 here
        // together with the length in All.
        foreach (var (index, step) in tape.Every(1.6 / 6, count: 6).Index())
        {
            step.Scaled(tape.Chance(0.75, 1)).Knock((index % 2 == 0 ? 330 : 392) * tape.Chance(0.97, 1.03));
            step.Scaled(0.35).Thud();
            step.Scaled(0.2).Crackle(0.08, hertz: 2000, perSecond: 90);
        }
    }

    /// <summary>Asked for on every frame in which a hero leans on a tree.</summary>
    private static void BumpedTree(Tape tape)
    {
        tape.At(0, gain: 0.25).Knock(220 * tape.Shade);
        tape.At(0.02).Rustle(0.75);
    }

    private static void ChangingPlaces(Tape tape)
    {
        tape.At(0, gain: 0.8).Whoosh(0.45, 500, 2800);
        // Seven notes of 0.045 seconds run out at 0.315, just ahead of the pop at 0.36 that ends
        // the run.
        tape.At(0, gain: 0.7).Play(Harp, "G4 A4 C5 D5 E5 G5 A5", 0.045);
        tape.At(0.36).Pop(600);
        tape.At(0.38).Twinkle(0.45, perSecond: 14);
    }

    private static void BorriSnores(Tape tape)
    {
        tape.At(0.1, gain: 0.8).Say(Borri, 0.9, "moo", -14, -12, -9);
        // Shares its start and length with the voice above, so the rasp and the breath make one
        // snore.
        tape.At(0.1, gain: 0.35).Creak(0.9, fromRate: 24, toRate: 34);
        tape.At(1.3, gain: 0.6).SlideWhistle(0.7, [1300, 1150, 800]);
        tape.At(2.25, gain: 0.5).Say(Borri, 0.18, "mam", 0, 2);
        tape.At(2.5, gain: 0.4).Say(Borri, 0.22, "mam", 0, -2);
    }

    private static void FumlaHums(Tape tape)
    {
        tape.At(0.1).Play(Fumla.Singing("mu"), "E5 - G5 A5 G5 - E5 D5 E5 - - -", 0.2);
        // Covers the tune's three closing dashes: they begin at 0.1 + 9 × 0.2 = 1.9 and end at
        // 2.5, as the twinkle does.
        tape.At(1.9, gain: 0.4).Twinkle(0.6, perSecond: 6);
    }

    private static void VudPotters(Tape tape)
    {
        tape.At(0.1).Play(Vud.Singing("uom"), "C4 . E4 . G4 G4 E4 .", 0.17);
        foreach (var tap in tape.Every(0.2, count: 3, from: 1.6, gain: 0.7))
        {
            tap.Knock(620);
        }

        tape.At(2.35).Ahem(Vud);
    }

    private static void BorriYawns(Tape tape)
    {
        tape.At(0.1).Yawn(Borri, 1.2);
        tape.At(1.5, gain: 0.5).Say(Borri, 0.13, "mam", 0, 1);
        tape.At(1.68, gain: 0.4).Say(Borri, 0.13, "mam", 0, -1);
    }

    private static void BorriHiccups(Tape tape)
    {
        tape.At(0.1).Say(Borri, 0.1, "ei", 4, 15);
        tape.At(0.12, gain: 0.5).Boing(260, seconds: 0.25);
        // The second hiccup repeats the first a little higher, 6 to 17 against 4 to 15, with its
        // boing raised from 260 to 300.
        tape.At(0.7).Say(Borri, 0.1, "ei", 6, 17);
        tape.At(0.72, gain: 0.5).Boing(300, seconds: 0.25);
        tape.At(1.2).Giggle(Borri);
    }

    /// <summary>The opening of the map's own tune.</summary>
    private static void BorriWhistles(Tape tape)
    {
        tape.At(0.05).Play(Whistle, "E6 - G6 - G6 E6 C6 - A5 - C6 - E6 - -", 0.115);
    }
}
