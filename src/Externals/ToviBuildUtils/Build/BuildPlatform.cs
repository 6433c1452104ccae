namespace Tovi.BuildUtils;

/// <summary>What a build or its tooling runs on.</summary>
public enum BuildPlatform
{
    Other,
    Mac,
    MacTools,
    Windows,
    WindowsTools,
    Linux,
    Ios,
    Android,
}
