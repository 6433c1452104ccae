using Content;
using Content.Services;

namespace Workbench.Play;

/// <summary>How a headless <see cref="Game"/> is started, and started again.</summary>
public sealed record GameSetup
{
    private static readonly AsyncLocal<(int Width, int Height)?> StartingSize = new();

    public Edition Edition { get; init; } = Edition.Default;

    public GameSettings Settings { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>1280×720, unless the setup was made inside <see cref="StartingAt"/>.</summary>
    public (int Width, int Height) Size { get; init; } = StartingSize.Value ?? (1280, 720);

    public string Language { get; init; } = "English";

    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Runs in each new world before its first frame.</summary>
    public Action? Prepare { get; init; }

    /// <summary>
    /// Does the work with every setup that it makes starting at that size unless it says otherwise, so that the
    /// shots can take their screens at any size without each knowing.
    /// </summary>
    public static void StartingAt((int Width, int Height) size, Action work)
    {
        (int Width, int Height)? outer = StartingSize.Value;
        StartingSize.Value = size;
        try
        {
            work();
        }
        finally
        {
            StartingSize.Value = outer;
        }
    }
}
