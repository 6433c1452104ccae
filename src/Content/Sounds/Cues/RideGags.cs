/*
 * Scores two trips down the slide, a spin on the carousel and the walk away from it. All lists the
 * cues with their lengths in seconds, and each drawing method sets its events at absolute times on
 * the Tape. The climb, ride and landing are separate stretches of one method, so shifting a
 * stretch means shifting what comes after it by hand.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The slide and the carousel.</summary>
internal static class RideGags
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriSlide, 5, BorriRollsDown),
        new(Sound.GagFumlaSlide, 5, FumlaGlidesDown),
        new(Sound.GagVudCarousel, 4.5, VudSpins) { HushesMusic = true },
        new(Sound.GagVudCarouselEnd, 3, VudStaggersOff),
    ];

    private static void BorriRollsDown(Tape tape)
    {
        tape.At(0.1, gain: 0.7).Play(Marimba, "C4 E4 G4 C5 E5", 0.3);
        // The five rungs share the marimba's start of 0.1 and its step of 0.3, so a note sounds
        // with each rung.
        foreach (var rung in tape.Every(0.3, count: 5, from: 0.1, gain: 0.4))
        {
            rung.Bounce(230);
        }

        tape.At(1.7).Aha(Borri);
        tape.At(2.3).Whee(Borri, 1);
        tape.At(2.3).Whoosh(1.1, 1800, 600);
        // The clicks quicken from 9 to 30 a second as he gathers speed. The whoosh ends at 3.4,
        // which is where the boing marks the landing.
        tape.At(2.3, gain: 0.4).Clicks(1, rate: [9, 30], hertz: [700, 480]);
        tape.At(3.4).Boing(196, seconds: 0.35);
        tape.At(3.8, gain: 0.8).Bounce(220);
        tape.At(4.05, gain: 0.6).Bounce(247);
        tape.At(4.3).Cheer(Borri);
    }

    private static void FumlaGlidesDown(Tape tape)
    {
        tape.At(0.1).Flutter(1.36);
        tape.At(0.1, gain: 0.3).Play(Bell, "C5 E5 G5 C6 E6", 0.3);
        tape.At(1.7).Oops(Fumla);
        // Eleven notes of 0.09 seconds last until 3.29, so the descending run hands over to the
        // upward whoosh at 3.3.
        tape.At(2.3, gain: 0.45).Play(Harp, "G6 E6 D6 C6 A5 G5 E5 D5 C5 A4 G4", 0.09);
        tape.At(2.4, gain: 0.8).Whee(Fumla, 0.85);
        tape.At(3.3).Whoosh(0.7, 600, 2400);
        tape.At(3.3, gain: 0.5).SlideWhistle(0.7, [500, 1100, 1400, 800]);
        tape.At(4.1, gain: 0.4).Thud(220);
        tape.At(4.3).Giggle(Fumla);
    }

    private static void VudSpins(Tape tape)
    {
        tape.At(0.1).Ahem(Vud);
        tape.At(0.5, gain: 0.8).Knock(300);
        foreach (var push in tape.Every(0.6, count: 2, from: 0.8))
        {
            push.Hup(Vud);
            push.Scaled(0.5).Creak(0.35, fromRate: 40, toRate: 90);
        }

        // The tune speeds up over three phrases joined end to end: 6 × 0.23 from 1 ends at 2.38,
        // and 6 × 0.17 from there ends at 3.4. A change to a step or a note count moves the starts
        // that follow.
        tape.At(1, gain: 0.6).Play(Organ, "C5 E5 G5 A5 G5 E5", 0.23);
        tape.At(2.38, gain: 0.6).Play(Organ, "D5 F5 A5 B5 A5 F5", 0.17);
        tape.At(3.4, gain: 0.6).Play(Organ, "E5 G5 C6 E6 C6 G5 C6 -", 0.115);
        tape.At(1, gain: 0.5).Play(Bass, "C3 . . G3 . . G2 . . D3 . C3 . G3", 0.22);
        // The gaps between passes shrink from 0.8 to 0.35 seconds as the carousel gains speed.
        // Each whoosh lasts 0.3 and starts 0.15 early, so it is centred on its pass: the first
        // spans 1.75 to 2.05.
        foreach (var pass in (double[])[1.9, 2.7, 3.3, 3.75, 4.1])
        {
            tape.At(pass - 0.15, gain: 0.7).Whoosh(0.3);
        }

        tape.At(2.9).Whee(Vud, 1.1);
    }

    private static void VudStaggersOff(Tape tape)
    {
        tape.At(0, gain: 0.6).Play(Organ, "G5 E5 D5 - C5 - -", 0.13);
        // The clicks slow from 24 to 6 a second and stop at 0.9, where the knock brings the
        // carousel to rest.
        tape.At(0, gain: 0.4).Clicks(0.9, rate: [24, 6], hertz: [1300, 1000]);
        tape.At(0.9, gain: 0.8).Knock(330);
        tape.At(1.1).Dizzy(Vud, 0.9);
        tape.At(1.1, gain: 0.5).Twinkle(0.9);
        tape.At(2.1).Thud(120);
        tape.At(2.3).Giggle(Vud);
    }
}
