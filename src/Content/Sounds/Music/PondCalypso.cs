/*
 * Builds a song of three eight-bar sections: a verse, a bridge in which flute and marimba replace
 * the steel pan, and the verse again with a second voice below it. Sway is the backing of all
 * three, so a change to it is heard throughout. The step count of each line must divide the
 * section's 64, or Song.Play throws a FormatException.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Music.Line;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Music;

/// <summary>A lazy calypso in F for steel pan and bongos, for the waterside.</summary>
internal static class PondCalypso
{
    private const string VerseChords = "F Bb C7 F F Bb C7 F";

    private const string Verse = """
        A4 -  -  C5 -  -  F5 -  | D5 -  -  F5 -  -  D5 -  | C5 -  -  E5 -  G5 -  E5 | F5 -  C5 A4 -  -  .  .
        A4 -  -  C5 -  -  F5 -  | G5 -  -  F5 -  -  D5 -  | E5 E5 -  D5 -  C5 -  E5 | F5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Has the same rhythm as Verse, step for step, and lies below it on each note, such as F4
    /// under A4 at the start. Change the rhythm of both together.
    /// </summary>
    private const string SecondVoice = """
        F4 -  -  A4 -  -  C5 -  | Bb4 - -  D5 -  -  Bb4 - | G4 -  -  C5  - E5 -  C5  | A4 -  A4 F4 -  -  .  .
        F4 -  -  A4 -  -  C5 -  | D5  - -  D5 -  -  Bb4 - | C5 C5 -  Bb4 - G4 -  Bb4 | A4 -  -  -  -  -  .  .
        """;

    private const string BridgeChords = "Bb F Gm,C7 F Bb F G7 C7";

    private const string Bridge = """
        .  F5  F5  F5  G5 - F5 - | A5 -  -  F5 -  -  C5 -  | .  D5 D5 D5 E5 -  G5 -  | F5 -  -  A5 -  -  .  .
        .  Bb5 Bb5 Bb5 A5 - G5 - | A5 -  -  F5 -  -  C5 -  | D5 -  F5 -  B4 -  D5 -  | C5 -  -  E5 -  -  G5 .
        """;

    public static Song Song => new(BeatsPerMinute: 104, BeatsPerBar: 4, Swing: 0.06,
    [
        new(VerseChords, [Melody(SteelPan, Verse), .. Sway]),
        new(BridgeChords, [Melody(Flute, Bridge, gain: 0.9), Figure(Marimba, "A3", "1 . 5 8", gain: 0.25), .. Sway]),
        new(VerseChords,
        [
            Melody(SteelPan, Verse, gain: 0.9),
            Melody(Marimba, SecondVoice, gain: 0.45),
            Beat(at => at.Pop(hertz: 800), ". . . . . . . . | . . . . . . o x", gain: 0.15),
            .. Sway,
        ]),
    ]);

    /// <summary>
    /// The ukulele plays only on odd steps, counted from 0, so Song plays its strokes at 0.85 of
    /// their gain and slightly late. The bass groups the eight steps of a bar as three, three and
    /// two.
    /// </summary>
    private static Line[] Sway =>
    [
        Strum(Ukulele, "A3", ". x . o . x . o", gain: 0.25),
        Figure(Bass, "F2", "1 - - 3 - - 5 -", gain: 0.4),
        Beat(Percussion.HighBongo, ". . x . . . o o", gain: 0.3),
        Beat(Percussion.LowBongo, "o . . x . . . .", gain: 0.3),
        Beat(Percussion.Shaker, "x o o x o o x o", gain: 0.35),
    ];
}
