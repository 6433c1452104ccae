/*
 * Draws the sounds of taps, popups and winning. All ties a Sound to its length in seconds and to a
 * method that writes layers onto the Tape it receives. Entries with Variations get their
 * differences from tape.Shade, which scales pitches, or from tape.Variation, which picks among
 * note pairs.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Cues;

/// <summary>Buttons, windows and celebrations.</summary>
internal static class InterfaceCues
{
    public static Cue[] All =>
    [
        new(Sound.ButtonTap, 0.25, WoodenPop) { Variations = 3 },
        new(Sound.MarkerTap, 0.6, TwoBrightNotes) { Variations = 3 },
        new(Sound.PopupShow, 0.75, RisingMarimba),
        new(Sound.PopupHide, 0.7, FallingMarimba),
        new(Sound.Victory, 2.6, Fanfare) { HushesMusic = true },
        new(Sound.WinBang, 1.3, PartyPopper) { Variations = 2 },
    ];

    private static void WoodenPop(Tape tape)
    {
        tape.At(0).Pop(480 * tape.Shade);
        tape.At(0.01, gain: 0.6).Knock(784 * tape.Shade);
    }

    private static void TwoBrightNotes(Tape tape)
    {
        // Needs an entry for each of the three Variations declared in All, as tape.Variation is
        // used directly as the index. Index 1, for example, plays A5 and then D6 0.07 seconds
        // later.
        string[] pairs = ["G5 C6", "A5 D6", "E5 A5"];
        tape.At(0, gain: 0.5).Pop(700);
        tape.At(0).Play(Xylophone, pairs[tape.Variation], 0.07);
    }

    private static void RisingMarimba(Tape tape)
    {
        tape.At(0, gain: 0.6).Whoosh(0.25, 600, 2400);
        tape.At(0).Play(Marimba, "C5 E5 G5 C6", 0.055);
    }

    private static void FallingMarimba(Tape tape)
    {
        // Mirrors the popup's opening: the sweep falls from 2000 to 500 where the other rises, and
        // the notes descend.
        tape.At(0, gain: 0.6).Whoosh(0.25, 2000, 500);
        tape.At(0).Play(Marimba, "G5 E5 C5", 0.06);
    }

    private static void Fanfare(Tape tape)
    {
        // The four parts share a 0.12 second step and must stay aligned token by token. Their last
        // note is the eleventh token in each, at 10 × 0.12 = 1.2 seconds, where the cymbal lands
        // just after the drum roll ends at 1.18.
        tape.At(0).Play(Brass, "G4 C5 E5 G5 - E5 A5 - G5 - C6 - - - - -", 0.12);
        tape.At(0, gain: 0.55).Play(Brass, "E4 G4 C5 E5 - C5 F5 - D5 - E5 - - - - -", 0.12);
        tape.At(0, gain: 0.6).Play(Bass, "C3 - - G3 - - F3 - G3 - C3 -", 0.12);
        tape.At(0, gain: 0.3).Play(Bell, "G5 C6 E6 G6 - E6 A6 - G6 - C7", 0.12);
        tape.At(0.7, gain: 0.5).DrumRoll(0.48);
        tape.At(1.2, gain: 0.4).Cymbal();
        tape.At(1.3, gain: 0.7).Twinkle(0.8);
    }

    private static void PartyPopper(Tape tape)
    {
        tape.At(0).Pop(330 * tape.Shade);
        tape.At(0, gain: 0.6).Thud(150);
        // The levels start at 0.5 rather than zero, which gives the noise a hard edge like a
        // burst, then die away to nothing.
        tape.At(0.01).Noise(0.3, [1500, 3200], [0.5, 0.15, 0.05, 0]);
        tape.At(0.1, gain: 0.35).Crackle(0.8, hertz: 3600, perSecond: 45);
        tape.At(0.12).Twinkle(0.7, perSecond: 14);
    }
}
