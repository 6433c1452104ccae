namespace CrossPromo.Utility;

/// <summary>The facts about this build that the remote gates go by.</summary>
public sealed class BuildVersionHolder : Component
{
    public Store StoreName { get; init; }

    public string Version { get; init; } = "";

    /// <summary>The build number, compared with each gate's released and review versions.</summary>
    public int BundleId { get; init; }
}
