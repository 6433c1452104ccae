/*
 * Draws the answers of the map's objects to a tap. All matches a Sound with a length in seconds
 * and a method that tells a tiny story on the Tape, often a build-up, a release and a settling.
 * Times within a method are absolute, so its later events depend on the earlier ones ending when
 * they do. Wobble and PokedClay vary through tape.Shade, while Stones and TumblingClay draw some
 * of their pitches with tape.Chance.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Cues;

/// <summary>The things on the map that answer a tap.</summary>
internal static class ToyCues
{
    public static Cue[] All =>
    [
        new(Sound.InteractiveObject, 0.7, Wobble) { Variations = 3 },
        new(Sound.InteractiveWateringCan, 2, WateringCan),
        new(Sound.InteractiveBox, 1.6, JackInTheBox),
        new(Sound.InteractiveCarrot, 1.5, Carrot),
        new(Sound.InteractiveStones, 1.5, Stones),
        new(Sound.InteractiveBall, 1.7, Ball),
        new(Sound.InteractiveCarousel, 2.4, Carousel),
        new(Sound.InteractiveUmbrella, 1.5, Umbrella),
        new(Sound.InteractiveReed, 1.9, ReedsAndFrog),
        new(Sound.InteractivePhoto, 1.4, Camera),
        new(Sound.InteractivePlastic, 0.9, PokedClay) { Variations = 2 },
        new(Sound.InteractivePlasticShapeCrash, 1.6, TumblingClay),
    ];

    private static void Wobble(Tape tape)
    {
        tape.At(0, gain: 0.7).Pop(440 * tape.Shade);
        tape.At(0.04).Boing(294 * tape.Shade, seconds: 0.55);
    }

    private static void WateringCan(Tape tape)
    {
        tape.At(0, gain: 0.5).Knock(700);
        tape.At(0, gain: 0.3).Ring(1240, 0.5);
        tape.At(0.2).Bubbles(0.4, hertz: 380, perSecond: 12);
        // The pouring noise fades in from zero and out again by 1.65 seconds, and the last drip
        // waits until 1.72 so that it is heard alone.
        tape.At(0.3).Noise(1.35, [3200, 3700], [0, 0.12, 0.13, 0.1, 0]);
        tape.At(0.35, gain: 0.55).Bubbles(1.25, hertz: 1700, perSecond: 55);
        tape.At(1.72, gain: 0.5).Pop(900);
    }

    private static void JackInTheBox(Tape tape)
    {
        // Crank and tune both last 0.6 seconds, the tune as four notes of 0.15. The short silence
        // before the lid at 0.7 sets up the spring.
        tape.At(0, gain: 0.4).Clicks(0.6, rate: [16], hertz: [1600]);
        tape.At(0, gain: 0.4).Play(MusicBox, "C6 D6 E6 G6", 0.15);
        tape.At(0.7).Knock(300);
        tape.At(0.72, gain: 1.3).Boing(247, seconds: 0.8);
    }

    private static void Carrot(Tape tape)
    {
        tape.At(0).Squeak(0.6, [260, 340, 320, 520]);
        tape.At(0, gain: 0.6).Crackle(0.6, hertz: 800, perSecond: 60);
        tape.At(0.7, gain: 1.2).Pop(450);
        // The carrot's flight, from 0.76 to 1.14 seconds, closes just before it drops at 1.15.
        tape.At(0.76, gain: 0.6).SlideWhistle(0.38, [800, 1250, 700]);
        tape.At(1.15, gain: 0.7).Thud(170);
    }

    private static void Stones(Tape tape)
    {
        foreach (var (index, stone) in tape.Every(0.25, count: 4).Index())
        {
            // Pitch climbs with the index: the knocks go 900, 1070, 1240, 1410 and the clicks rise
            // by 260 a time. The xylophone below uses the same 0.25 second spacing, so each stone
            // gets a note.
            stone.Scaled(0.6).Knock(900 + (index * 170));
            stone.Scaled(0.5).Click(2300 + (index * 260));
        }

        tape.At(0.01, gain: 0.7).Play(Xylophone, "G4 A4 C5 D5", 0.25);
        // Scatter yields spots spread over 0.32 seconds from the 1 second mark, and each pebble
        // draws its own pitch, unlike the ordered stones before it.
        foreach (var pebble in tape.At(1).Scatter(0.32, perSecond: 22))
        {
            pebble.Knock(tape.Chance(800, 1600));
        }
    }

    private static void Ball(Tape tape)
    {
        // The gaps shrink, 0.5, 0.38, 0.27, 0.18 and 0.12 seconds, while the pitch rises and the
        // gain falls, as with a ball losing height.
        tape.At(0).Bounce(175);
        tape.At(0.5, gain: 0.8).Bounce(185);
        tape.At(0.88, gain: 0.6).Bounce(196);
        tape.At(1.15, gain: 0.45).Bounce(208);
        tape.At(1.33, gain: 0.3).Bounce(220);
        tape.At(1.45, gain: 0.2).Bounce(233);
    }

    private static void Carousel(Tape tape)
    {
        // Three rates, 26, 16 and 5 clicks a second, slow the carousel over 2.1 seconds, well past
        // the end of the tune at 1.48.
        tape.At(0, gain: 0.3).Clicks(2.1, rate: [26, 16, 5], hertz: [1400, 1150]);
        tape.At(0, gain: 0.6).Whoosh(0.5);
        tape.At(0.05, gain: 0.7).Play(MusicBox, "C6 E6 G6 E6 A6 G6 - E6 - D6 - - C6", 0.11);
    }

    private static void Umbrella(Tape tape)
    {
        tape.At(0, gain: 0.6).Click(1800);
        tape.At(0.02).Whoosh(0.26, 500, 1500);
        tape.At(0.25).Thud(160);
        // Joins the thud at 0.25, as the whoosh is ending, and starts at its loudest level to give
        // the canopy its snap. The drops follow only from 0.55.
        tape.At(0.25).Noise(0.14, [900, 500], [0.6, 0.15, 0]);
        tape.At(0.5, gain: 0.6).Flutter(0.7);
        tape.At(0.55, gain: 0.7).Bubbles(0.7, hertz: 1500, perSecond: 10);
    }

    private static void ReedsAndFrog(Tape tape)
    {
        tape.At(0, gain: 0.7).Rustle(1.1);
        tape.At(0.2, gain: 0.9).Play(Flute, "D5 - G5 - A5 - -", 0.15);
        // Two short creaks serve as the frog's croaks, the second longer and rising further. They
        // wait for the flute, whose seven steps of 0.15 end at 1.25.
        tape.At(1.3, gain: 1.3).Creak(0.14, fromRate: 70, toRate: 90);
        tape.At(1.5, gain: 1.3).Creak(0.22, fromRate: 80, toRate: 130);
    }

    private static void Camera(Tape tape)
    {
        // The dots take up steps, so the second beep comes at 3 × 0.083, about 0.25 seconds, and
        // the shutter follows at 0.55.
        tape.At(0, gain: 0.6).Play(Whistle, "A6 . . A6", 0.083);
        tape.At(0.55, gain: 1.3).Shutter();
        tape.At(0.58, gain: 0.4).Whoosh(0.2, 2500, 4200);
        tape.At(0.8).Whirr(0.4, hertz: 190);
    }

    private static void PokedClay(Tape tape)
    {
        tape.At(0).Squish(0.3, 480 * tape.Shade);
        tape.At(0.35).Squish(0.22, 720 * tape.Shade);
        tape.At(0.56, gain: 0.5).Pop(360 * tape.Shade);
    }

    private static void TumblingClay(Tape tape)
    {
        tape.At(0, gain: 0.7).Boing(150, seconds: 0.35);
        tape.At(0.15, gain: 0.5).SlideWhistle(0.4, [900, 750, 380]);
        foreach (var (index, lump) in tape.Every(0.18, count: 5, from: 0.35).Index())
        {
            // Thuds weaken by 0.12 a lump, from 1 down to 0.52 for the fifth, while the squishes
            // are not reduced. The formula limits the count: a tenth lump would get 1 − 9 × 0.12,
            // which is below zero.
            lump.Scaled(1 - (index * 0.12)).Thud(tape.Chance(120, 210));
            lump.Squish(0.18, tape.Chance(450, 800));
        }
    }
}
