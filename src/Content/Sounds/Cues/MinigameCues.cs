/*
 * Draws the sounds of the minigames, from wiping and kneading to fishing, puzzle pieces and
 * fastenings. All gives a Sound its length in seconds, its playback flags and the method that
 * places its layers on a Tape. Most methods multiply pitches by tape.Shade so that repeated sounds
 * differ, and a few choose notes by tape.Variation. The methods don't call one another, so a cue
 * can be retimed alone as long as its layers still suit the length in All.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Cues;

/// <summary>Wiping, clay, fishing, photographs, building and dressing.</summary>
internal static class MinigameCues
{
    /// <summary>
    /// The four rubbing sounds at the top have a RetriggerSeconds of 0.2, shorter than their
    /// lengths of 0.35 to 0.4. Their drawings therefore have to bear being overlapped by the next
    /// one.
    /// </summary>
    public static Cue[] All =>
    [
        new(Sound.SnowShak, 0.36, CrunchingSnow) { Variations = 4, IsBackground = true, RetriggerSeconds = 0.2f },
        new(Sound.PackShak, 0.36, CrinklingPaper) { Variations = 4, IsBackground = true, RetriggerSeconds = 0.2f },
        new(Sound.LeafShak, 0.4, SweptLeaves) { Variations = 4, IsBackground = true, RetriggerSeconds = 0.2f },
        new(Sound.PlastMove, 0.35, KneadedClay) { Variations = 4, IsBackground = true, RetriggerSeconds = 0.2f },
        new(Sound.PlastDone, 1.2, FinishedClay),
        new(Sound.ShapTap, 0.5, ChosenShape) { Variations = 2 },
        new(Sound.FishAppear, 0.6, FishSurfaces) { Variations = 3 },
        new(Sound.FishHide, 0.65, FishDives) { Variations = 3 },
        new(Sound.FishChew, 0.9, FishNibbles) { Variations = 3 },
        new(Sound.HeartLose, 1.0, GentleSigh),
        new(Sound.PetAppear, 0.55, PetPeeks) { Variations = 3 },
        new(Sound.PetHide, 0.5, PetDucks) { Variations = 3 },
        new(Sound.PetPhoto, 0.9, Snapshot) { Variations = 2 },
        new(Sound.PieceGet, 0.25, PieceLifts) { Variations = 3 },
        new(Sound.PieceLose, 0.6, PieceSlidesHome) { Variations = 2 },
        new(Sound.PieceIncert, 0.9, PieceFits) { Variations = 3 },
        new(Sound.ClothesBarAppear, 0.85, RailSlidesIn),
        new(Sound.ClothesBarHid, 0.6, RailSlidesOut),
        new(Sound.ButtonFasten, 0.35, ButtonSlipsThrough) { Variations = 3 },
        new(Sound.RivetFasten, 0.4, StudSnaps) { Variations = 3 },
        new(Sound.VelcroFasten, 0.45, HooksCatch) { Variations = 3 },
        new(Sound.ZipperFasten, 0.33, ZipperTeeth) { Variations = 3, IsBackground = true },
        new(Sound.LaceFasten, 0.36, LaceRuns) { Variations = 3, IsBackground = true },
        new(Sound.EndFasten, 1.5, AllDressed),
    ];

    private static void CrunchingSnow(Tape tape)
    {
        tape.At(0).Crackle(0.32, 1100 * tape.Shade, perSecond: 260);
        // The levels begin and end at zero, so the noise swells and fades without a click, and it
        // is over at 0.34 of the cue's 0.36 seconds.
        tape.At(0).Noise(0.34, [500, 800], [0, 0.16, 0.12, 0]);
    }

    private static void CrinklingPaper(Tape tape)
    {
        tape.At(0).Crackle(0.32, 2700 * tape.Shade, perSecond: 90);
        // The level dips from 0.1 to 0.05 and returns, which gives two crinkles in one stroke.
        tape.At(0).Noise(0.33, [1300, 2300], [0, 0.1, 0.05, 0.1, 0], sharpness: 2);
    }

    private static void SweptLeaves(Tape tape)
    {
        tape.At(0).Rustle(0.36);
        tape.At(0, gain: 0.4).Whoosh(0.36, 800 * tape.Shade, 1500);
    }

    private static void KneadedClay(Tape tape) => tape.At(0).Squish(0.3, 560 * tape.Shade);

    private static void FinishedClay(Tape tape)
    {
        tape.At(0).Squish(0.16, 700);
        // Starts 0.02 seconds before the squish ends, so the two run together without a gap.
        tape.At(0.14).Pop(520);
        tape.At(0.2, gain: 0.7).Play(Bell, "E5 G5 C6 E6", 0.07);
    }

    private static void ChosenShape(Tape tape)
    {
        tape.At(0, gain: 0.7).Bounce(260 * tape.Shade);
        // Two cases match the two Variations in All. With a higher count, each variation after the
        // first would share D5 A5 and differ only by the shaded bounce.
        tape.At(0.03).Play(Ukulele, tape.Variation == 0 ? "C5 G5" : "D5 A5", 0.06);
    }

    private static void FishSurfaces(Tape tape)
    {
        tape.At(0, gain: 0.8).Pop(300 * tape.Shade);
        tape.At(0.05).Splash(0.42);
    }

    private static void FishDives(Tape tape)
    {
        // Pitches and levels are separate lists and need not be equally long: four pitches here
        // against three levels. Only the first pitch is shaded, so variations start differently
        // but arrive at the same notes.
        tape.At(0).Tone(0.15, Timbre.Pure, [620 * tape.Shade, 260, 190, 340], [0.7, 0.8, 0]);
        tape.At(0.06, gain: 0.4).Splash(0.2);
        tape.At(0.18, gain: 0.8).Bubbles(0.35, hertz: 480, perSecond: 17);
    }

    private static void FishNibbles(Tape tape)
    {
        tape.At(0).Munch();
        tape.At(0.15, gain: 0.8).Munch();
        tape.At(0.3, gain: 0.7).Pop(380 * tape.Shade);
        tape.At(0.36, gain: 0.6).Play(Xylophone, "G5 E6", 0.08);
    }

    /// <summary>Nothing sour: a mistake is no more than a small "oh well".</summary>
    private static void GentleSigh(Tape tape)
    {
        tape.At(0).Play(Flute, "G4 E4 -", 0.18);
        // Doubles the flute's two notes at the same 0.18 second step, so both steps must change
        // together.
        tape.At(0, gain: 0.4).Play(Marimba, "G4 E4", 0.18);
    }

    private static void PetPeeks(Tape tape)
    {
        tape.At(0, gain: 0.7).Rustle(0.2);
        // The whistle ends at 0.22 and the squeak waits until 0.26, so the pet is heard to rise
        // first and speak after.
        tape.At(0.06).SlideWhistle(0.16, [600, 1100 * tape.Shade]);
        tape.At(0.26, gain: 0.9).Squeak(0.14, [1000 * tape.Shade, 1400, 1250]);
    }

    private static void PetDucks(Tape tape)
    {
        // Reverses the order of the pet's appearance: the whistle falls first, and the leaves
        // close over it from 0.15 to 0.43 seconds.
        tape.At(0).SlideWhistle(0.22, [1050 * tape.Shade, 800, 450]);
        tape.At(0.15, gain: 0.8).Rustle(0.28);
    }

    private static void Snapshot(Tape tape)
    {
        tape.At(0).Shutter();
        tape.At(0.16, gain: 0.45).Play(Bell, tape.Variation == 0 ? "C6 G6" : "D6 A6", 0.08);
    }

    private static void PieceLifts(Tape tape)
    {
        // The whole glide is shaded, so its shape is kept in each variation. At a shade of 1.1 it
        // would run 363, 528, 836.
        tape.At(0).Tone(0.14, Timbre.Pure, [330 * tape.Shade, 480 * tape.Shade, 760 * tape.Shade], [0.6, 0.7, 0]);
        tape.At(0, gain: 0.35).Knock(660 * tape.Shade);
    }

    private static void PieceSlidesHome(Tape tape)
    {
        tape.At(0, gain: 0.4).Whoosh(0.3, 1200, 450);
        tape.At(0, gain: 0.8).SlideWhistle(0.26, [520 * tape.Shade, 480, 340]);
        // Lands 0.02 seconds after the whistle's slide ends at 0.26, as the piece coming to rest.
        tape.At(0.28, gain: 0.6).Bounce(190 * tape.Shade);
    }

    private static void PieceFits(Tape tape)
    {
        // Indexed by tape.Variation, so the list must not be shorter than the Variations of 3 set
        // for this cue in All.
        string[] pairs = ["C6 E6", "D6 G6", "E6 A6"];
        tape.At(0, gain: 0.6).Click(1700);
        tape.At(0.03).Knock(392 * tape.Shade);
        tape.At(0.08, gain: 0.55).Play(Bell, pairs[tape.Variation], 0.08);
    }

    private static void RailSlidesIn(Tape tape)
    {
        tape.At(0).Whoosh(0.35, 700, 2200);
        // The clicks speed up from 22 to 36 a second as their pitch climbs, in step with the
        // rising whoosh; the closing rail runs both the other way.
        tape.At(0.03, gain: 0.3).Clicks(0.3, rate: [22, 36], hertz: [1500, 2300]);
        tape.At(0.28, gain: 0.7).Play(Ukulele, "G4 C5 E5", 0.03);
    }

    private static void RailSlidesOut(Tape tape)
    {
        tape.At(0).Whoosh(0.35, 2100, 600);
        tape.At(0.03, gain: 0.3).Clicks(0.3, rate: [36, 20], hertz: [2200, 1400]);
        tape.At(0.34, gain: 0.5).Knock(330);
    }

    private static void ButtonSlipsThrough(Tape tape)
    {
        tape.At(0).Noise(0.08, [1300, 2000], [0, 0.2, 0.05]);
        tape.At(0.06).Pop(400 * tape.Shade);
        tape.At(0.09, gain: 0.5).Knock(990 * tape.Shade);
    }

    private static void StudSnaps(Tape tape)
    {
        tape.At(0, gain: 0.6).Click(1500 * tape.Shade);
        // The second, higher click follows the first by 0.045 seconds, and the knock shares its
        // moment, so the ear takes it as the stud going home.
        tape.At(0.045).Click(2400 * tape.Shade);
        tape.At(0.045, gain: 0.6).Knock(700 * tape.Shade);
        // Runs from 0.05 to 0.4 seconds, exactly the cue's length, so a longer ring needs a longer
        // entry in All.
        tape.At(0.05, gain: 0.7).Ring(1568 * tape.Shade, 0.35, attack: 0.008);
    }

    private static void HooksCatch(Tape tape)
    {
        tape.At(0).Crackle(0.28, 2300 * tape.Shade, perSecond: 330);
        tape.At(0.25, gain: 0.3).Thud(210);
    }

    private static void ZipperTeeth(Tape tape)
    {
        // The rate nearly doubles from 65 to about 125 clicks a second, which makes the zip seem
        // to gather speed. Shade moves the final rate as well as the starting pitch.
        tape.At(0).Clicks(0.27, rate: [65, 125 * tape.Shade], hertz: [1700 * tape.Shade, 2700]);
        tape.At(0).Noise(0.28, [2400, 3400], [0, 0.05, 0.06, 0], sharpness: 2);
    }

    private static void LaceRuns(Tape tape)
    {
        // A sharpness of 4 and a rising centre turn plain noise into the drawn-out hiss of a lace;
        // the clicks at gain 0.12 only roughen it.
        tape.At(0).Noise(0.32, [900 * tape.Shade, 1500, 2500 * tape.Shade], [0, 0.3, 0.35, 0], sharpness: 4);
        tape.At(0.02, gain: 0.12).Clicks(0.26, rate: [90, 160], hertz: [900, 1300]);
    }

    private static void AllDressed(Tape tape)
    {
        tape.At(0).Play(Harp, "C5 D5 E5 G5 A5 C6", 0.05);
        // Enters after the harp's six notes of 0.05 seconds have run out at 0.3, then tops the run
        // with its two highest notes.
        tape.At(0.34, gain: 0.8).Play(Bell, "G6 C7", 0.12);
        tape.At(0.4, gain: 0.7).Twinkle(0.5);
    }
}
