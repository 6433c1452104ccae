/*
 * Composes three gong cues of 5.5 seconds, one for each hero. In each the gong sounds at 2: what
 * stands earlier leads up to it, and what stands later is the reaction. The gong has its own pitch
 * for each hero: 131, 165 and 110. A change to the strike's time must move the lead-up with it.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The gong, which every hero gets to sound two seconds in.</summary>
internal static class GongGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriGong, 5.5, BorriButtsIt),
        new(Sound.GagFumlaGong, 5.5, FumlaSneezesAtIt),
        new(Sound.GagVudGong, 5.5, VudStrikesIt),
    ];

    private static void BorriButtsIt(Tape tape)
    {
        tape.At(0.1).Aha(Borri);
        tape.At(0.5, gain: 0.7).Boing(220, seconds: 0.28);
        tape.At(0.8, gain: 0.7).Boing(196, seconds: 0.28);
        // Six running steps from 1.1 to 1.6, so the last comes a tenth of a second before the leap
        // at 1.7.
        foreach (var step in tape.Every(0.1, count: 6, from: 1.1, gain: 0.45))
        {
            step.Bounce(240);
        }

        tape.At(1.7).Hup(Borri);
        // Lasts 0.3 seconds and so ends as the gong sounds.
        tape.At(1.7).Whoosh(0.3);
        tape.At(2).Gong(131);
        tape.At(2.5, gain: 0.8).Thud();
        tape.At(2.7).Dizzy(Borri, 1.2);
        tape.At(2.7, gain: 0.7).Twinkle(1.2);
        tape.At(4.3).Giggle(Borri);
    }

    private static void FumlaSneezesAtIt(Tape tape)
    {
        tape.At(0.1).Flutter(0.64);
        tape.At(0.8, gain: 0.35).Play(Bell, "G6");
        tape.At(1).Wonder(Fumla);
        tape.At(1.3).Sneeze(Fumla);
        tape.At(2).Gong(165);
        tape.At(2.3, gain: 0.8).Whoosh(1.1, 1800, 500);
        tape.At(2.4, gain: 0.8).Whee(Fumla, 1.1);
        tape.At(3.6).Flutter(0.64);
        tape.At(4.3).Giggle(Fumla);
    }

    private static void VudStrikesIt(Tape tape)
    {
        tape.At(0.1, gain: 0.6).Knock(330);
        tape.At(0.4, gain: 0.6).Knock(392);
        tape.At(0.7, gain: 0.6).Knock(660);
        tape.At(0.9).Ahem(Vud);
        tape.At(1.3).Strain(Vud, 0.5);
        // The swing takes 0.22 seconds from 1.78, which brings it to the gong at exactly 2.
        tape.At(1.78).Whoosh(0.22);
        tape.At(2).Gong(110);
        tape.At(2.3, gain: 0.6).Clicks(1.3, rate: [30, 24, 14], hertz: [950, 800]);
        tape.At(2.4, gain: 0.7).Say(Vud, 1.1, "oioioioioi", 3, 1, 3, 0, 2, -1, 1, -2);
        tape.At(3.8).Pop();
        // Slides for 0.35 seconds from 3.85, up and down again, and ends on the knock at 4.2.
        tape.At(3.85, gain: 0.6).SlideWhistle(0.35, [700, 1200, 650]);
        tape.At(4.2).Knock(440);
        tape.At(4.5).TaDa(Vud);
    }
}
