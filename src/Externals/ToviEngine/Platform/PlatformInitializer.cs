/*
 * Logs the build, the device profile and the machine's facts, then sets the quality level and
 * frame rate from that profile. OnCreated runs the four steps in order, and each dump becomes one
 * or two log entries through LogLines. The profile comes from the shared Device.Instance, so the
 * values logged are the ones applied afterwards. Logging comes first, which leaves a record of the
 * machine before any quality setting changes.
 */
using Stage.Device;
using Tovi.BuildUtils;

namespace Tovi.Engine.Platform;

/// <summary>When created, describes the build and the device in the log and applies the device's profile.</summary>
public class PlatformInitializer : Component
{
    /// <summary>The graphics level from which there are compute shaders.</summary>
    private const int ComputeLevel = 43;

    /// <summary>Stands for the facts that the graphics driver does not tell.</summary>
    private const int NotKnown = -1;

    protected override void OnCreated()
    {
        DumpBuildInfo();
        DumpDeviceInfo();
        DumpSystemInfo();
        ApplyDeviceSettings();
    }

    private static void DumpBuildInfo() => LogLines("Build information:", BuildInfo.AsString(true));

    private static void DumpDeviceInfo()
    {
        // Unless something has used it earlier, this access builds the device, so detection and
        // the device table's own log messages come out before this entry.
        Device device = Device.Instance;
        LogLines(
            "Device information:",
            $"ModelName = {device.ModelName}",
            $"OS = {device.OS}",
            $"ScreenResolution = {Screen.Width}x{Screen.Height}, {DeviceServices.Current.Machine.DotsPerInch} dpi",
            $"EnableAntialiasing = {device.Settings.EnableAntialiasing}",
            $"ShadowsType = {device.Settings.ShadowsType}",
            $"QualityProfile = {device.Settings.QualityProfile}",
            $"Target FPS = {device.Settings.TargetFPS}");
    }

    /// <summary>
    /// Facts come straight from the machine and graphics services, not from the Device profile, so
    /// a row of the device table does not alter them. Several capabilities are inferred from the
    /// mere presence of graphics, and IDs and fill rate are logged as -1.
    /// </summary>
    private static void DumpSystemInfo()
    {
        MachineFacts machine = DeviceServices.Current.Machine;
        GraphicsFacts graphics = DeviceServices.Current.Graphics;
        LogLines(
            "System information:",
            $"deviceModel = {machine.Model}",
            $"deviceName = {machine.Name}",
            $"deviceType = {machine.Kind}",
            $"graphicsDeviceID = {NotKnown}",
            $"graphicsDeviceName = {graphics.Name}",
            $"graphicsDeviceVendor = {graphics.Vendor}",
            $"graphicsDeviceVendorID = {NotKnown}",
            $"graphicsDeviceVersion = {graphics.Version}",
            $"graphicsPixelFillrate = {NotKnown}",
            $"graphicsShaderLevel = {graphics.Level}",
            $"maxTextureSize = {graphics.LargestTexture}",
            $"npotSupport = {(graphics.IsPresent ? "Full" : "None")}",
            $"operatingSystem = {machine.System}",
            $"processorCount = {machine.ProcessorCount}",
            $"processorType = {machine.Processor}");
        // A second entry continues the list. Compute support is a threshold, so level 43 gives
        // True and 42 gives False, while supportsStencil prints a number of bits. Each texture
        // format is followed by a comma, the last one too.
        LogLines(
            $"supportedRenderTargetCount = {graphics.TargetCount}",
            $"supports3DTextures = {graphics.IsPresent}",
            $"supportsAccelerometer = {machine.HasAccelerometer}",
            $"supportsComputeShaders = {graphics.Level >= ComputeLevel}",
            $"supportsGyroscope = {machine.HasGyroscope}",
            $"supportsImageEffects = {graphics.IsPresent}",
            $"supportsInstancing = {graphics.IsPresent}",
            $"supportsLocationService = {machine.HasLocation}",
            $"supportsRenderTextures = {graphics.IsPresent}",
            $"supportsShadows = {graphics.IsPresent}",
            $"supportsStencil = {graphics.StencilBits}",
            $"supportsVertexPrograms = {graphics.IsPresent}",
            $"supportsVibration = {machine.CanVibrate}",
            $"systemMemorySize = {machine.MemoryMegabytes}",
            $"SupportsRenderTextureFormat = {string.Concat(graphics.TargetFormats.Select(format => $"{format}, "))}");
    }

    private static void ApplyDeviceSettings()
    {
        DeviceSettings settings = Device.Instance.Settings;
        Log.Info($"Device settings: {settings}");
        // The profile holds a name but Quality.Level takes a position, so the name is looked up
        // among the presets. The match is exact and case-sensitive, and the first one wins: the
        // second preset's name gives 1.
        int level = Quality.Presets.ToList().FindIndex(preset => preset.Name == settings.QualityProfile);
        Log.Info($"Quality level: {level}");
        Quality.Level = level;
        Quality.FrameRate = settings.TargetFPS;
    }

    /// <summary>
    /// Joins the lines into a single message, so that one dump stays together in the log.
    /// </summary>
    private static void LogLines(params ReadOnlySpan<string> lines) =>
        Log.Info(string.Join(Environment.NewLine, lines));
}
