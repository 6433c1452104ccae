/*
 * Builds the default playlist's song from four eight-bar sections: a verse, a verse with an
 * answering clarinet, a bridge, and a last verse with the most players on the tune. Stroll backs
 * the verses, joined by Hooves from the second one on, while the bridge brings its own band. The
 * step count of each line must divide the section's 64, or Song.Play throws a FormatException.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Music.Line;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Music;

/// <summary>The map's tune: a sunny stroll in C, for flute and ukulele.</summary>
internal static class MeadowWalk
{
    private const string VerseChords = "C Am F G C Am F,G7 C";

    private const string Verse = """
        E5 -  G5 -  G5 E5 C5 -  | A4 -  C5 -  E5 -  -  .  | F5 -  A5 -  A5 G5 F5 E5 | D5 -  -  -  G4 -  -  .
        E5 -  G5 -  G5 E5 C5 -  | A4 -  C5 -  E5 -  G5 -  | A5 -  F5 -  D5 -  B4 -  | C5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Moves where the tune holds still: in bar four it comes down from D5 under a long G4, and in
    /// bar eight it climbs from G4 to B4 as the tune's last C5 ends.
    /// </summary>
    private const string Answer = """
        G4 -  -  -  E4 -  G4 -  | E4 -  -  -  A4 -  G4 -  | A4 -  -  -  C5 -  A4 -  | B4 -  -  -  .  D5 B4 G4
        C5 -  -  -  G4 -  -  -  | E4 -  A4 -  C5 -  -  -  | C5 -  A4 -  G4 -  F4 -  | E4 -  -  -  .  G4 A4 B4
        """;

    /// <summary>
    /// Bar six changes from C to Am halfway. The bridge's harp, pad and bass patterns are four
    /// steps long, so they strike again at the half bar and pick up the new chord; a note held
    /// across the change would keep the old one.
    /// </summary>
    private const string BridgeChords = "F C Dm G F C,Am D7 G7";

    private const string Bridge = """
        A5 -  -  G5 F5 -  A5 -  | G5 -  -  F5 E5 -  G5 -  | F5 -  -  E5 D5 E5 F5 A5  | G5 -  -  -  -  -  .  .
        A5 -  -  B5 C6 -  A5 -  | G5 -  E5 -  C5 -  E5 -  | D5 E5 F#5 - A5 -  F#5 -  | G5 -  F5 -  E5 -  D5 -
        """;

    /// <summary>
    /// A step lasts about 0.278 seconds, and a swing of 0.2 delays every second one by 0.056. A
    /// one-step note thus lasts 0.333 seconds on the beat and 0.222 off it.
    /// </summary>
    public static Song Song => new(BeatsPerMinute: 108, BeatsPerBar: 4, Swing: 0.2,
    [
        new(VerseChords, [Melody(Flute, Verse), .. Stroll]),
        new(VerseChords, [Melody(Marimba, Verse), Melody(Clarinet, Answer, gain: 0.4), .. Stroll, Hooves]),
        new(BridgeChords,
        [
            Melody(Flute, Bridge),
            Figure(Harp, "F3", "1 5 8 5", gain: 0.35),
            Strum(Pad, "G3", "x - - -", gain: 0.14),
            Figure(Bass, "F2", "1 - - -", gain: 0.4),
            Beat(Percussion.Shaker, ". . x . . . x o", gain: 0.4),
            Beat(Percussion.Triangle, "x . . . . . . . | . . . . . . . .", gain: 0.25),
        ]),
        new(VerseChords,
        [
            Melody(Flute, Verse, gain: 0.9),
            Melody(Bell, Verse, gain: 0.25, octaves: 1),
            Melody(Clarinet, Answer, gain: 0.35),
            .. Stroll,
            Hooves,
        ]),
    ]);

    private static Line[] Stroll =>
    [
        Strum(Ukulele, "G3", "o . x o . o x .", gain: 0.3),
        Figure(Bass, "F2", "1 - . . 5 - . .", gain: 0.45),
        Beat(Percussion.Shaker, "o o x o", gain: 0.4),
    ];

    private static Line Hooves => Beat(Percussion.WoodBlock, ". . x . . . x o", gain: 0.2);
}
