/*
 * Scores three short gags, each a method that places voices and noises on a tape at fixed times in
 * seconds. All pairs a sound with the method that plays it, and SoundLibrary turns those pairs
 * into groups on the map's bus. The gags differ before and after the fall but share AppleFalls,
 * and their landings at 2.9 seconds are timed against it, so the two must move together.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The apple tree, which lets go of its fruit at 2.4 seconds.</summary>
internal static class TreeGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriTree, 5, BorriIsBonked),
        new(Sound.GagFumlaTree, 5, FumlaTugs),
        new(Sound.GagVudTree, 5, VudCatchesThree),
    ];

    private static void BorriIsBonked(Tape tape)
    {
        tape.At(0.1).Aha(Borri);
        foreach (var bump in tape.Every(0.7, count: 2, from: 0.6))
        {
            bump.Bounce(165);
            bump.Scaled(0.6).Knock(220);
            // Each rustle starts 0.04 seconds after its bump and lasts 0.55, so the first is over
            // by 1.19, before the second bump at 1.3.
            bump.After(0.04).Rustle(0.55);
        }

        tape.At(1.9).Wonder(Borri);
        AppleFalls(tape);
        tape.At(2.9, gain: 1.3).Knock(415);
        tape.At(2.9, gain: 0.5).Boing(330, seconds: 0.25);
        tape.At(3.1).Oops(Borri);
        foreach (var bite in tape.Every(0.25, count: 3, from: 3.6))
        {
            bite.Munch();
        }

        tape.At(4.4).Yum(Borri);
    }

    private static void FumlaTugs(Tape tape)
    {
        tape.At(0.1).Flutter(0.88);
        tape.At(1).Rustle(0.4);
        foreach (var tug in tape.Every(0.55, count: 2, from: 1.3))
        {
            // The second tug starts at 1.85 and strains for 0.4 seconds, so the voice stops at
            // 2.25, just before the apple lets go.
            tug.Strain(Fumla, 0.4);
            tug.Scaled(0.5).Creak(0.4, fromRate: 50, toRate: 120);
        }

        AppleFalls(tape);
        tape.At(2.45, gain: 0.8).Gasp(Fumla);
        tape.At(2.9, gain: 0.7).Thud(190);
        tape.At(3.2, gain: 0.45).Play(Harp, "E6 D6 C6 A5 G5 E5 D5 C5", 0.11);
        tape.At(4.1).Giggle(Fumla);
    }

    private static void VudCatchesThree(Tape tape)
    {
        tape.At(0.1).Ahem(Vud);
        foreach (var shake in tape.Every(0.4, count: 3, from: 0.6))
        {
            shake.Scaled(0.7).Creak(0.3, fromRate: 35, toRate: 70);
            shake.Rustle(0.42);
        }

        tape.At(1.9).Wonder(Vud);
        AppleFalls(tape);
        // Three catches 0.25 seconds apart, each knock higher than the last. The first falls at
        // 2.9, where the other two gags have their only landing.
        tape.At(2.9).Knock(392);
        tape.At(3.15).Knock(523);
        tape.At(3.4).Knock(659);
        tape.At(3.55, gain: 0.8).Say(Vud, 0.55, "uouo", 2, 6, 1, 5, 2);
        tape.At(4.2).TaDa(Vud);
        tape.At(4.35, gain: 0.5).Twinkle(0.25);
    }

    private static void AppleFalls(Tape tape)
    {
        tape.At(2.4, gain: 0.7).Pop(700);
        tape.At(2.45, gain: 0.6).SlideWhistle(0.44, [1500, 1250, 650]);
    }
}
