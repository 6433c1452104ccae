using Content;

namespace Mossle;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    /// <summary>Null for the user's own folders.</summary>
    public string? DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; }

    public bool IsFullscreen { get; init; }

    /// <summary>The English name of a language, to use in place of the system's.</summary>
    public string? Language { get; init; }

    public int? Seed { get; init; }

    public required Edition Edition { get; init; }

    /// <summary>A minigame to go straight into.</summary>
    public string? Scene { get; init; }

    public string? SettingsFile { get; init; }

    /// <summary>The deep link that the game is opened by.</summary>
    public string? Link { get; init; }
}
