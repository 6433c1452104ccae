/*
 * Scores the see-saw in three stages for each hero: getting on, a looping ride and being flung
 * off. SitDown, Rock and Fling hold the see-saw's own sounds for those stages, and the hero
 * methods add voices and movement around them. Since the helpers write at fixed times on the same
 * Tape, a change to one shifts the ground under all three heroes. Rock spans the two-second loop,
 * and Fling is timed for a landing at 1 second.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Throat;

namespace Content.Sounds.Cues;

/// <summary>The see-saw: getting on, a ride that goes on until a touch, and being flung off.</summary>
internal static class SeeSawGag
{
    public static Cue[] All =>
    [
        new(Sound.GagBorriTeeterStart, 1.5, BorriSpringsOn),
        new(Sound.GagBorriTeeter, 2, BorriRides) { Loops = true },
        new(Sound.GagBorriTeeterEnd, 2, BorriIsFlung),
        new(Sound.GagFumlaTeeterStart, 1.5, FumlaAlights),
        new(Sound.GagFumlaTeeter, 2, FumlaRides) { Loops = true },
        new(Sound.GagFumlaTeeterEnd, 2, FumlaFloatsOff),
        new(Sound.GagVudTeeterStart, 1.5, VudClimbsOn),
        new(Sound.GagVudTeeter, 2, VudRides) { Loops = true },
        new(Sound.GagVudTeeterEnd, 2, VudSticksTheLanding),
    ];

    private static void BorriSpringsOn(Tape tape)
    {
        tape.At(0).Aha(Borri);
        tape.At(0.4).Boing(247);
        // The seat is struck at 0.9 whoever sits down, so the approach has to be finished by then.
        // Only the pitch differs: 150 here, 230 for Fumla and 115 for Vud, the lowest and so the
        // heaviest.
        SitDown(tape, hertz: 150);
    }

    private static void BorriRides(Tape tape)
    {
        Rock(tape);
        tape.At(0.02, gain: 0.6).Boing(196);
        tape.At(0.3).Whee(Borri, 0.6);
        tape.At(1.3, gain: 0.6).Giggle(Borri);
    }

    private static void BorriIsFlung(Tape tape)
    {
        Fling(tape);
        tape.At(0.2).Whee(Borri, 0.6);
        tape.At(1).Bounce(180);
        tape.At(1.25, gain: 0.7).Bounce(220);
        tape.At(1.4).Giggle(Borri);
    }

    private static void FumlaAlights(Tape tape)
    {
        tape.At(0).Say(Fumla, 0.35, "uo", 0, 7, 5);
        // Ends at 0.88, just before SitDown's thud at 0.9.
        tape.At(0.4).Flutter(0.48);
        SitDown(tape, hertz: 230);
    }

    private static void FumlaRides(Tape tape)
    {
        Rock(tape);
        // Rises from 0.2 to 0.8 seconds along with Rock's first creak; the falling run at 1.2
        // matches the second creak in the same way.
        tape.At(0.2, gain: 0.35).Play(Harp, "C5 E5 G5 C6", 0.15);
        tape.At(0.3, gain: 0.8).Say(Fumla, 0.6, "uua", 0, 4, 7);
        tape.At(1.2, gain: 0.35).Play(Harp, "A5 G5 E5 D5", 0.15);
        tape.At(1.25, gain: 0.6).Flutter(0.56);
    }

    private static void FumlaFloatsOff(Tape tape)
    {
        Fling(tape);
        tape.At(0.15).Gasp(Fumla);
        tape.At(0.5).Flutter(0.56);
        tape.At(1, gain: 0.7).Twinkle(0.35);
        tape.At(1.4).Giggle(Fumla);
    }

    private static void VudClimbsOn(Tape tape)
    {
        tape.At(0).Ahem(Vud);
        tape.At(0.4, gain: 0.7).Knock(330);
        tape.At(0.5).Strain(Vud, 0.35);
        SitDown(tape, hertz: 115);
    }

    private static void VudRides(Tape tape)
    {
        Rock(tape);
        // The voice goes up with the rise at 0.2 and comes down with the descent at 1.2, following
        // Rock's creaks.
        tape.At(0.2).Say(Vud, 0.4, "eei", 2, 7, 7);
        tape.At(1.2).Say(Vud, 0.4, "oou", 4, 0, 0);
    }

    private static void VudSticksTheLanding(Tape tape)
    {
        Fling(tape);
        tape.At(0.2).Say(Vud, 0.6, "uoa", 0, 9, 5);
        tape.At(1).Thud(120);
        tape.At(1.25, gain: 0.8).Knock(440);
        tape.At(1.36).TaDa(Vud);
    }

    /// <summary>
    /// Takes hertz as the pitch of the thud and doubles it for the knock, an octave higher: 150
    /// gives 300. The creak ends at 1.4, inside the 1.5 second cues that call this.
    /// </summary>
    private static void SitDown(Tape tape, double hertz)
    {
        tape.At(0.9, gain: 0.8).Thud(hertz);
        tape.At(0.9, gain: 0.5).Knock(hertz * 2);
        tape.At(1, gain: 0.7).Creak(0.4, fromRate: 40, toRate: 80);
    }

    /// <summary>The hero's end touches the ground at the start, and the far end a second later.</summary>
    private static void Rock(Tape tape)
    {
        tape.At(0, gain: 0.7).Thud(140);
        // Creaks upward until 0.8, and its partner creaks downward from 1.2 to 1.8. Both halves
        // leave 0.2 seconds before the next touch, so the loop returns to the thud evenly.
        tape.At(0.2, gain: 0.5).Creak(0.6, fromRate: 50, toRate: 110);
        tape.At(1, gain: 0.7).Knock(247);
        tape.At(1.2, gain: 0.5).Creak(0.6, fromRate: 100, toRate: 45);
    }

    private static void Fling(Tape tape)
    {
        tape.At(0).Knock(247);
        tape.At(0.05, gain: 0.7).Boing(165);
        // Climbs to 1350 and falls again, ending at 0.98. The callers place their landing sounds
        // at 1, right after it.
        tape.At(0.1, gain: 0.45).SlideWhistle(0.88, [500, 1200, 1350, 1100, 550]);
    }
}
