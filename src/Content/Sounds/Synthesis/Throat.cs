namespace Content.Sounds.Synthesis;

/// <summary>What makes a character's voice their own.</summary>
/// <param name="Key">The note they speak on, as <see cref="Notation.Key"/> numbers it.</param>
/// <param name="Smallness">The size of their <see cref="Mouth"/>.</param>
/// <param name="SyllableSeconds">How quickly they chatter and laugh.</param>
/// <param name="Timbre">The buzz that the mouth shapes.</param>
internal sealed record Throat(int Key, double Smallness, double SyllableSeconds, Timbre Timbre)
{
    /// <summary>Bright and quick.</summary>
    public static Throat Borri { get; } = new(
        Notation.Key("G4"),
        Smallness: 1.35,
        SyllableSeconds: 0.105,
        new Timbre(1, 0.6, 0.42, 0.3, 0.22, 0.15, 0.1, 0.06) { AttackSeconds = 0.012, VibratoDepth = 0.012 });

    /// <summary>High, breathy and wavering.</summary>
    public static Throat Fumla { get; } = new(
        Notation.Key("C5"),
        Smallness: 1.6,
        SyllableSeconds: 0.12,
        new Timbre(1, 0.35, 0.18, 0.09, 0.04) { AttackSeconds = 0.03, VibratoDepth = 0.022, Breath = 0.3 });

    /// <summary>Reedy and measured.</summary>
    public static Throat Vud { get; } = new(
        Notation.Key("C4"),
        Smallness: 1.15,
        SyllableSeconds: 0.15,
        new Timbre(1, 0.45, 0.6, 0.25, 0.36, 0.15, 0.22, 0.1, 0.13, 0.06, 0.07) { VibratoDepth = 0.006 });

    /// <summary>Deep and woolly, with a purr in it rather than a growl.</summary>
    public static Throat Mirrek { get; } = new(
        Notation.Key("C3"),
        Smallness: 0.9,
        SyllableSeconds: 0.19,
        new Timbre(0.8, 0.8, 0.6, 0.5, 0.4, 0.3, 0.22, 0.16, 0.1, 0.07)
        {
            AttackSeconds = 0.035,
            VibratoHertz = 23,
            VibratoDepth = 0.035,
            Breath = 0.3,
        });

    /// <summary>This voice as an instrument that sings each note on the given vowels.</summary>
    public Instrument Singing(string vowels) => (at, hertz, seconds) =>
        at.Tone(seconds * 0.95, Timbre, [hertz], [0.5, 0.55, 0.45], new Mouth(vowels, Smallness));
}
