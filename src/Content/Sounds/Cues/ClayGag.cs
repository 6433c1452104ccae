/*
 * Composes one four-second clay cue for each hero on a shared timetable: a voice at 0.1, four
 * bouts from Bouts, Reveal at 3 and the hero's reaction at 3.3. The recipes differ in the sounds
 * of a bout and in the voices.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>A hero builds in clay: an idea, four bouts of work, and there it stands.</summary>
internal static class ClayGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriPlastic, 4, BorriJumpsOnIt),
        new(Sound.GagFumlaPlastic, 4, FumlaPatsIt),
        new(Sound.GagVudPlastic, 4, VudCarvesIt),
    ];

    private static void BorriJumpsOnIt(Tape tape)
    {
        tape.At(0.1).Aha(Borri);
        foreach (var (index, bout) in Bouts(tape))
        {
            // The index raises both pitches with each bout: the squish goes 480, 550, 620, 690 and
            // the boing 196, 229, 262, 295.
            bout.Squish(0.24, 480 + (index * 70));
            bout.After(0.18, gain: 0.7).Boing(196 + (index * 33), seconds: 0.35);
        }

        Reveal(tape);
        tape.At(3.3).Cheer(Borri);
    }

    private static void FumlaPatsIt(Tape tape)
    {
        tape.At(0.1).Say(Fumla, 0.4, "uo", 0, 9, 7);
        tape.At(0.5, gain: 0.5).Flutter(2.3);
        foreach (var (index, bout) in Bouts(tape))
        {
            bout.Scaled(0.8).Squish(0.15, 800 + (index * 80));
            bout.After(0.2, gain: 0.6).Squish(0.12, 950 + (index * 80));
            bout.After(0.25, gain: 0.5).Twinkle(0.2);
        }

        Reveal(tape);
        tape.At(3.3).Giggle(Fumla);
    }

    private static void VudCarvesIt(Tape tape)
    {
        tape.At(0.1).Ahem(Vud);
        foreach (var (index, bout) in Bouts(tape))
        {
            bout.Scaled(0.6).Thud(150);
            bout.Squish(0.2, 420 + (index * 50));
            // In the last bout, at 2.4, these knocks fall at 2.68 and 2.82, just ahead of the
            // reveal.
            bout.After(0.28, gain: 0.6).Knock(700);
            bout.After(0.42, gain: 0.6).Knock(784);
        }

        Reveal(tape);
        tape.At(3.3).TaDa(Vud);
    }

    /// <summary>
    /// Gives the moments 0.6, 1.2, 1.8 and 2.4 with the indexes 0 to 3. Another bout would land on
    /// the reveal at 3.
    /// </summary>
    private static IEnumerable<(int Index, Moment At)> Bouts(Tape tape) => tape.Every(0.6, count: 4, from: 0.6).Index();

    private static void Reveal(Tape tape)
    {
        tape.At(3).Pop();
        tape.At(3.03, gain: 0.4).Play(Bell, "C6 E6 G6", 0.06);
    }
}
