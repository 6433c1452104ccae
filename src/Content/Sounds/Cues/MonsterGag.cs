/*
 * Scores Mirrek's meetings with the three heroes, and his own idling, jumping and running. The
 * three meetings are six seconds long and share one plan: the hero acts, a rustle comes just
 * before the two-second mark, Mirrek is heard at 2, and both end up giggling. Times count from the
 * start of the tape, so moving one event doesn't carry the later ones along. The run is the only
 * loop.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>Shy Mirrek, who comes out of hiding two seconds in, and what he does when left alone.</summary>
internal static class MonsterGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriMonster, 6, BorriSaysBoo),
        new(Sound.GagFumlaMonster, 6, FumlaTicklesHim),
        new(Sound.GagVudMonster, 6, VudIsHugged),
        new(Sound.GagMirrekIdle, 3, MirrekSnuffles) { IsBackground = true },
        new(Sound.GagMirrekJump, 1.2, MirrekJumps),
        new(Sound.GagMirrekRun, 1.2, MirrekLumbers) { Loops = true },
    ];

    private static void BorriSaysBoo(Tape tape)
    {
        // Five notes of 0.25 seconds end at 1.35, which clears the way for the shout at 1.4.
        tape.At(0.1, gain: 0.6).Play(Pizzicato, "C4 E4 G4 A4 C5", 0.25);
        tape.At(1.4, gain: 1.2).Say(Borri, 0.35, "muu", 2, 9, 5);
        tape.At(1.9).Rustle(0.4);
        tape.At(2).Say(Mirrek, 0.45, "uai", 2, 14, 17);
        tape.At(2, gain: 0.5).SlideWhistle(0.55, [400, 1100, 500]);
        tape.At(2.6).Thud(95);
        // The jumps take turns, high at 3 and low at 3.5, and then come together at 4, where the
        // two pitches are an octave apart and quieter because they sound at once.
        tape.At(3).Boing(262);
        tape.At(3.5).Boing(110);
        tape.At(4, gain: 0.7).Boing(294);
        tape.At(4, gain: 0.7).Boing(147);
        tape.At(4.6).Giggle(Borri);
        tape.At(4.8).Giggle(Mirrek);
        tape.At(5.2, gain: 0.7).Giggle(Borri);
    }

    private static void FumlaTicklesHim(Tape tape)
    {
        tape.At(0.1, gain: 0.8).Play(Fumla.Singing("mu"), "E5 G5 A5 G5", 0.2);
        tape.At(1).Rustle(0.4);
        tape.At(1.4).Wonder(Fumla);
        tape.At(1.95, gain: 0.6).Rustle(0.3);
        tape.At(2).Say(Mirrek, 0.65, "muuo", 0, 2, 7, 5);
        tape.At(2.8).Flutter(0.8);
        tape.At(2.8, gain: 0.7).Twinkle(0.7);
        // The sneeze sets off what follows: the gust at 4.25 and Fumla's cry at 4.4, both over
        // before the giggles start at 5.
        tape.At(3.6, gain: 1.2).Sneeze(Mirrek);
        tape.At(4.25).Whoosh(0.6, 1700, 500);
        tape.At(4.4, gain: 0.8).Whee(Fumla, 0.55);
        tape.At(5).Giggle(Mirrek);
        tape.At(5.15, gain: 0.8).Giggle(Fumla);
    }

    private static void VudIsHugged(Tape tape)
    {
        // The gain given to Every applies to the steps it yields, at 0.1, 0.4 and 0.7 seconds.
        // They are softer and lower than the three knocks that follow from 1.
        foreach (var step in tape.Every(0.3, count: 3, from: 0.1, gain: 0.5))
        {
            step.Knock(330);
        }

        foreach (var knock in tape.Every(0.2, count: 3, from: 1))
        {
            knock.Knock(560);
        }

        tape.At(1.9).Rustle(0.5);
        tape.At(2).Yawn(Mirrek, 0.9);
        tape.At(3).Gasp(Vud);
        tape.At(3.05, gain: 0.5).Pop(620);
        tape.At(3.5, gain: 1.2).Squeak(0.35, [700, 1250, 1100, 800]);
        tape.At(3.9).Say(Mirrek, 0.9, "mum", 2, 5, 4, 0);
        tape.At(3.9, gain: 0.35).Play(Harp, "C5 E5 G5 C6", 0.15);
        tape.At(4.9).Giggle(Vud);
        tape.At(5.05, gain: 0.8).Giggle(Mirrek);
    }

    private static void MirrekSnuffles(Tape tape)
    {
        foreach (var sniff in tape.Every(0.2, count: 3, from: 0.1))
        {
            // Each sniff swells and dies within 0.13 seconds, leaving 0.07 of silence before the
            // next, so the three stay distinct.
            sniff.Noise(0.13, [1400, 2400], [0, 0.25, 0], sharpness: 3);
        }

        tape.At(1).Play(Mirrek.Singing("mu"), "C3 E3 G3 E3", 0.23);
        tape.At(2.1, gain: 0.8).Say(Mirrek, 0.7, "aom", 5, 2, -2);
    }

    private static void MirrekJumps(Tape tape)
    {
        tape.At(0.05).Hup(Mirrek);
        tape.At(0.1).Boing(123, seconds: 0.55);
        tape.At(0.7, gain: 1.2).Thud(100);
        tape.At(0.72, gain: 0.5).Rustle(0.3);
    }

    private static void MirrekLumbers(Tape tape)
    {
        // Four steps of 0.3 seconds make up the 1.2 second loop, and the even count keeps left and
        // right alternating over the seam.
        foreach (var (index, step) in tape.Every(0.3, count: 4).Index())
        {
            step.Thud(index % 2 == 0 ? 105 : 125);
            // The grunt trails its step by 0.1 seconds. The opening offset is 2 on even steps and
            // 2 + 1 × 3 = 5 on odd ones; the last grunt runs from 1.0 to 1.14, inside the loop.
            step.After(0.1, gain: 0.35).Say(Mirrek, 0.14, "ou", 2 + (index % 2 * 3), 0);
        }
    }
}
