/*
 * Builds a song of four eight-bar sections: two verses, a bridge and a last verse. Ground runs
 * under all of them, while the harp strums Chords in the first two sections and plays the arpeggio
 * Ripple in the others. A bar has six steps, so the step count of each line must divide 48, or
 * Song.Play throws a FormatException.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Music.Line;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Music;

/// <summary>A calm waltz in F for music box and harp, to think by.</summary>
internal static class ThinkingWaltz
{
    private const string VerseChords = "F Am Bb F Gm F C7 F";

    private const string Verse = """
        C5 -  F5  - A5 -  | C6 -  -  -  A5 -  | Bb5 - A5 -  G5 F5 | A5 -  -  -  -  -
        G5 -  Bb5 - D5 -  | C5 -  F5 -  A5 -  | G5  - -  F5 E5 -  | F5 -  -  -  -  .
        """;

    private const string Answer = """
        A4  - -  -  -  -  | E4 -  A4 -  C5 -  | D5  - -  -  -  -  | C5 -  A4 -  F4 -
        Bb4 - -  -  -  -  | A4 -  -  -  C5 -  | Bb4 - -  -  G4 -  | A4 -  -  -  -  .
        """;

    private const string BridgeChords = "Dm Am Bb F Gm Dm G7 C7";

    private const string Bridge = """
        D5  - -  E5 F5 -  | E5 -  C5 -  A4 -  | D5 -  -  E5 F5 G5 | A5 -  F5 -  C5 -
        Bb5 - -  A5 G5 -  | A5 -  F5 -  D5 -  | B4 -  D5 -  F5 -  | E5 -  G5 -  -  .
        """;

    /// <summary>
    /// Four sections of eight bars, at three beats a bar, are 96 beats, which take 57.6 seconds at
    /// this tempo before the song loops.
    /// </summary>
    public static Song Song => new(BeatsPerMinute: 100, BeatsPerBar: 3, Swing: 0,
    [
        new(VerseChords, [Melody(MusicBox, Verse), Chords, .. Ground]),
        new(VerseChords, [Melody(MusicBox, Verse), Melody(Flute, Answer, gain: 0.4), Chords, .. Ground]),
        new(BridgeChords, [Melody(Flute, Bridge), Ripple, Strum(Pad, "A3", "x - - - - -", gain: 0.14), .. Ground]),
        new(VerseChords,
        [
            Melody(MusicBox, Verse),
            Melody(Clarinet, Answer, gain: 0.35),
            Ripple,
            Beat(Percussion.Triangle, "x . . . . . | . . . . . .", gain: 0.2),
            .. Ground,
        ]),
    ]);

    private static Line Chords => Strum(Harp, "A3", ". . x . o .", gain: 0.2);

    /// <summary>
    /// One note on each step of the bar. Over F it gives F3 C4 F4 C4 A3 C4; over Gm the root moves
    /// up to G3, the first G at or above F3.
    /// </summary>
    private static Line Ripple => Figure(Harp, "F3", "1 5 8 5 3 5", gain: 0.3);

    private static Line[] Ground =>
    [
        Figure(Bass, "F2", "1 - - - - -", gain: 0.4),
        Beat(Percussion.Brush, ". . x . o .", gain: 0.15),
    ];
}
