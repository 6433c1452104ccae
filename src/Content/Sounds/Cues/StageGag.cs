/*
 * Scores three six-second stage shows in which only the act differs. CurtainAndApplause lays down
 * the frame, and each hero's method then fills the space from 1 to about 4 seconds on the same
 * Tape. The cymbal at 4 is the point the acts aim for, so moving it means retiming all three. The
 * entries set HushesMusic, as the acts carry music of their own.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The little stage: a curtain, a three-second act and applause.</summary>
internal static class StageGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriScene, 6, BorriTumbles) { HushesMusic = true },
        new(Sound.GagFumlaScene, 6, FumlaSings) { HushesMusic = true },
        new(Sound.GagVudScene, 6, VudPlaysTheTrumpet) { HushesMusic = true },
    ];

    private static void BorriTumbles(Tape tape)
    {
        CurtainAndApplause(tape);
        // The three boings fall half a second apart, on the first, third and fifth xylophone
        // notes, and rise in pitch with each jump.
        tape.At(1).Boing(196);
        tape.At(1.5).Boing(247);
        tape.At(2).Boing(294);
        tape.At(1, gain: 0.5).Play(Xylophone, "C5 G5 E5 C6 G5 E6", 0.25);
        tape.At(2.55).Hup(Borri);
        tape.At(2.6, gain: 0.7).SlideWhistle(1.15, [450, 1200, 1500, 1300, 600]);
        // The somersaults at 2.9, 3.15 and 3.4 lie within the whistle's flight from 2.6 to 3.75,
        // and the thud at 3.8 follows as he lands.
        foreach (var somersault in tape.Every(0.25, count: 3, from: 2.9))
        {
            somersault.Whoosh(0.22);
        }

        tape.At(3.8).Thud();
        tape.At(4).TaDa(Borri);
    }

    private static void FumlaSings(Tape tape)
    {
        CurtainAndApplause(tape);
        // Voice and harp have twelve tokens each at 0.25 seconds, so both fill exactly the three
        // seconds from 1 to 4. Dashes count as steps and keep the parts together.
        tape.At(1).Play(Fumla.Singing("uaa"), "E5 G5 A5 - G5 E5 D5 - C6 - - -", 0.25);
        tape.At(1, gain: 0.35).Play(Harp, "C4 G4 F4 C5 E4 C5 G4 B4 C4 G4 C5 E5", 0.25);
        tape.At(4).Twinkle(0.8, perSecond: 20);
        tape.At(4.9, gain: 0.8).Giggle(Fumla);
    }

    private static void VudPlaysTheTrumpet(Tape tape)
    {
        CurtainAndApplause(tape);
        tape.At(1, gain: 1.2).Play(Brass, "G4 - G4 G4 C5 - G4 C5 E5 - -", 0.125);
        tape.At(2.5, gain: 1.2).Squawk();
        tape.At(2.95).Wonder(Vud);
        tape.At(3.3).Strain(Vud, 0.38);
        tape.At(3.7, gain: 1.2).Pop(420);
        // One note held for 0.9 seconds, from 3.8 to 4.7, so it sounds through the cymbal and into
        // the applause.
        tape.At(3.8, gain: 1.2).Play(Brass, "G5", 0.9);
    }

    private static void CurtainAndApplause(Tape tape)
    {
        tape.At(0, gain: 0.7).Whoosh(0.5, 700, 1600);
        tape.At(0.2).DrumRoll(0.7);
        tape.At(4, gain: 0.6).Cymbal();
        // Ends at 5.8, within the six seconds the three scenes are given in All.
        tape.At(4.2).Applause(1.6);
    }
}
