/*
 * Builds a song of three eight-bar sections: a verse, a bridge, and the verse again with fuller
 * scoring. The strings hold notes, degrees and rhythms; Line gives them their meaning and Section
 * parses the chords. Bustle, the backing, is spread into both verses, while the bridge has its
 * own. The step count of each line must divide the section's 64, eight to a bar, or Song.Play
 * throws a FormatException.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Music.Line;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Music;

/// <summary>A bustling tune in G for clarinet and plucked strings, ticking like a workshop clock.</summary>
internal static class BusyHands
{
    private const string VerseChords = "G G C G Am G D7 G";

    private const string Verse = """
        G4 .  B4 .  D5 D5 B4 .  | D5 E5 D5 B4 G4 -  .  .  | E5 .  E5 .  G5  - E5 .  | D5 -  B4 .  D5 -  .  .
        C5 .  C5 B4 A4 .  C5 .  | B4 .  B4 A4 G4 .  B4 .  | A4 B4 C5 .  F#4 . A4 .  | G4 -  G5 .  G4 .  .  .
        """;

    /// <summary>
    /// The bell plays only where the verse rests: on the last two steps of bars two and four, and
    /// on the sixth and seventh steps of bar eight. A change to those rests in Verse needs a change
    /// here.
    /// </summary>
    private const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  B5 D6 | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  G5 B5
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  D6 G6 .
        """;

    private const string BridgeChords = "Em Bm C G Em A7 D D7";

    private const string Bridge = """
        E5 -  -  -  G5 -  E5 -  | F#5 - D5 -  B4 -  -   - | C5 -  E5 -  G5  - A5 G5 | D5 -  -  -  -  -  .  .
        E5 -  -  -  G5 -  B5 -  | A5  - G5 -  E5 -  C#5 - | D5 .  D5 E5 F#5 . E5 .  | D5 .  C5 .  B4 .  A4 .
        """;

    public static Song Song => new(BeatsPerMinute: 116, BeatsPerBar: 4, Swing: 0,
    [
        new(VerseChords, [Melody(Clarinet, Verse), Melody(Bell, Echoes, gain: 0.35), .. Bustle]),
        new(BridgeChords,
        [
            Melody(Flute, Bridge, gain: 0.85),
            Figure(Marimba, "G3", "1 5 3 5", gain: 0.3),
            Figure(Bass, "F2", "1 - - 1 5 - . .", gain: 0.4),
            Beat(Percussion.Shaker, "x o", gain: 0.35),
        ]),
        new(VerseChords,
        [
            Melody(Xylophone, Verse, gain: 0.6, octaves: 1),
            Melody(Clarinet, Verse, gain: 0.7),
            Beat(Percussion.Brush, ". . x .", gain: 0.3),
            .. Bustle,
        ]),
    ]);

    /// <summary>
    /// The two knocks make the tick and the tock: 1175 hertz on beats one and three, 784 on beats
    /// two and four.
    /// </summary>
    private static Line[] Bustle =>
    [
        Strum(Pizzicato, "G3", ". . x . . . x o", gain: 0.3),
        Figure(Bass, "F2", "1 . . . 5 . . .", gain: 0.45),
        Beat(at => at.Knock(hertz: 1175), "x . . .", gain: 0.12),
        Beat(at => at.Knock(hertz: 784), ". . x .", gain: 0.12),
    ];
}
