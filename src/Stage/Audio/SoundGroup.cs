namespace Stage.Audio;

/// <summary>A named effect: its variations, which take turns, and the rules for playing them.</summary>
public sealed record SoundGroup(string Name, IReadOnlyList<Waveform> Variations)
{
    /// <summary>Whether an instance repeats until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>The bus whose mute silences this group, if any.</summary>
    public string? Bus { get; init; }

    /// <summary>How many instances may sound at once; one more takes the place of the oldest.</summary>
    public int MostAtOnce { get; init; } = 3;

    /// <summary>A request that comes sooner than this after the last start is dropped.</summary>
    public float RetriggerSeconds { get; init; } = 0.04f;

    /// <summary>Whether the music steps back while this plays, because it has a tune of its own.</summary>
    public bool HushesMusic { get; init; }
}
