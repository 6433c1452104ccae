using Content;
using Content.Services;

namespace Workbench.Play;

/// <summary>How a headless <see cref="Game"/> is started, and started again.</summary>
public sealed record GameSetup
{
    public Edition Edition { get; init; } = Edition.Default;

    public GameSettings Settings { get; init; } = new();

    public int Seed { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public string Language { get; init; } = "English";

    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Runs in each new world before its first frame.</summary>
    public Action? Prepare { get; init; }
}
