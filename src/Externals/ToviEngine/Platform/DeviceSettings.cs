namespace Tovi.Engine.Platform;

/// <summary>What suits a device. The device table's columns are named after these properties.</summary>
public class DeviceSettings
{
    public bool EnableAntialiasing { get; set; }

    public ShadowsType ShadowsType { get; set; }

    /// <summary>The name of a quality level.</summary>
    public string QualityProfile { get; set; } = "";

    public int TargetFPS { get; set; }

    public override string ToString() => string.Join(
        Environment.NewLine,
        $"Enable antialiasing: {EnableAntialiasing}",
        $"ShadowsType: {ShadowsType}",
        $"QualityProfile: {QualityProfile}",
        $"Target FPS: {TargetFPS}");
}
