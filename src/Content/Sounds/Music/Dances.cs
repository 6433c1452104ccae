/*
 * Builds three songs, one for each hero, from chord strings, note strings and a backing band
 * apiece. Each song states its tune, repeats it with fuller scoring, then plays a contrasting tune
 * over other chords, which lead back to the start when the song loops. Tempo and metre are chosen
 * together so that a strong beat falls on each second, and all three songs last 24 seconds. The
 * step count of a line must divide that of its section, or playing it throws a FormatException.
 */
using Content.Sounds.Synthesis;
using static Content.Sounds.Music.Line;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds.Music;

/// <summary>Each hero's dance. All three have a strong beat once a second, which the dancing keeps to.</summary>
internal static class Dances
{
    /// <summary>
    /// The comma splits the eight steps of the third bar: ChordAt gives C for steps 0 to 3 and G7
    /// for steps 4 to 7, just where the tune reaches D5.
    /// </summary>
    private const string BoogieChords = "C F C,G7 C";

    private const string Boogie =
        "C5 C5 E5 G5 . G5 E5 . | F5 F5 A5 C6 . C6 A5 . | G5 E5 C5 E5 D5 B4 G4 B4 | C5 . G5 . C5 - . .";

    private const string BoogieBreak =
        "A5 - . A5 G5 F5 A5 . | G5 - . G5 F5 E5 G5 . | F#5 . D5 . A5 . F#5 . | G5 G5 F5 F5 E5 E5 D5 .";

    private const string WaltzChords = "G G C G Am G D7 G";

    private const string Waltz = """
        D5 -  G5 -  B5 -  | D6 -  -  -  B5 -  | C6  - -  -  E5  - | B5 -  -  -  -  .
        A5 -  C6 -  A5 -  | G5 -  B5 -  G5 -  | F#5 - E5 -  F#5 - | G5 -  -  -  -  .
        """;

    private const string WaltzTwirl = """
        B5 -  -  A5 G5 -  | F#5 - -  -  D5 -  | E5 -  G5 -  C6 -  | B5  - -  -  -  .
        E6 -  -  D6 C6 -  | D6  - -  -  B5 -  | A5 -  G5 -  E5 -  | F#5 - -  -  A5 -
        """;

    private const string MarchChords = "F C7 Bb,C7 F";

    private const string March =
        "F4 - A4 C5 F5 - C5 - | E5 D5 C5 Bb4 G4 - C5 - | D5 - Bb4 D5 C5 - E4 G4 | F4 . F4 F4 F4 - . .";

    private const string MarchTrio =
        "D5 - - D5 F5 - D5 - | C5 - - C5 A4 - F4 - | G4 A4 B4 C5 D5 - B4 - | C5 . C5 C5 C5 . E4 .";

    /// <summary>
    /// At 120 beats a minute a step lasts 0.25 seconds, so a swing of 0.3 delays every second step
    /// by 0.075. The strong beats are on even steps and stay exactly on the second.
    /// </summary>
    public static Song Borri => new(BeatsPerMinute: 120, BeatsPerBar: 4, Swing: 0.3,
    [
        new(BoogieChords, [Melody(Xylophone, Boogie), .. BoogieBand]),
        new(BoogieChords,
            [Melody(Xylophone, Boogie), Melody(Clarinet, Boogie, gain: 0.6, octaves: -1), .. BoogieBand]),
        new("F C D7 G7", [Melody(Organ, BoogieBreak, gain: 0.9), .. BoogieBand]),
    ]);

    /// <summary>
    /// Three beats at 180 a minute make a one-second bar of six steps, so the first beat of each
    /// bar is the strong one. Another tempo would pull it away from the dancing.
    /// </summary>
    public static Song Fumla => new(BeatsPerMinute: 180, BeatsPerBar: 3, Swing: 0,
    [
        new(WaltzChords, [Melody(Bell, Waltz, gain: 0.8), .. WaltzBand]),
        new(WaltzChords,
            [Melody(Flute, Waltz, gain: 0.8), Figure(Harp, "G4", "1 3 5 8 5 3", gain: 0.2), .. WaltzBand]),
        new("Em Bm C G C G A7 D7",
            [Melody(Flute, WaltzTwirl, gain: 0.7), Melody(MusicBox, WaltzTwirl, gain: 0.4), .. WaltzBand]),
    ]);

    public static Song Vud => new(BeatsPerMinute: 120, BeatsPerBar: 4, Swing: 0,
    [
        new(MarchChords, [Melody(Brass, March), .. MarchBand]),
        new(MarchChords, [Melody(Brass, March), Melody(Bell, March, gain: 0.35, octaves: 1), .. MarchBand]),
        new("Bb F G7 C7",
            [Melody(Clarinet, MarchTrio), Melody(Flute, MarchTrio, gain: 0.35, octaves: 1), .. MarchBand]),
    ]);

    private static Line[] BoogieBand =>
    [
        Figure(Bass, "F2", "1 . 3 . 5 . 3 .", gain: 0.4),
        Strum(Ukulele, "G3", ". x", gain: 0.25),
        Beat(Percussion.Kick, "x . . .", gain: 0.3),
        Beat(Percussion.Clap, ". . x .", gain: 0.45),
        Beat(Percussion.Shaker, "x o", gain: 0.4),
    ];

    /// <summary>
    /// The bass takes the first beat, harp and shaker the second and, more softly, the third. The
    /// triangle's pattern is two bars long, so it rings once every two seconds.
    /// </summary>
    private static Line[] WaltzBand =>
    [
        Figure(Bass, "F2", "1 - - - - -", gain: 0.4),
        Strum(Harp, "B3", ". . x . o .", gain: 0.2),
        Beat(Percussion.Shaker, ". . x . o .", gain: 0.3),
        Beat(Percussion.Triangle, "x . . . . . | . . . . . .", gain: 0.2),
    ];

    private static Line[] MarchBand =>
    [
        Figure(Brass, "F2", "1 - . . 5 - . .", gain: 0.8),
        Strum(Brass, "A3", ". . x .", gain: 0.25),
        Beat(Percussion.Kick, "x . . .", gain: 0.25),
        Beat(Percussion.Snare, ". . x . . o x o", gain: 0.4),
    ];
}
