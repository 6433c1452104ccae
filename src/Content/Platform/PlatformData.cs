using Stage.Device;
using Tovi.Engine.Platform;
using Tovi.Multiresolution;

namespace Content.Platform;

/// <summary>The stored assets from which the game fits itself to a device and its screen.</summary>
public static class PlatformData
{
    private const int InterfaceWidth = 1280;
    private const int InterfaceHeight = 720;

    public static void Register()
    {
        Resources.Register(QualityLevelData.FileName, QualityLevels);
        Resources.Register(MultiresolutionData.FileName, ResolutionProfiles);
    }

    private static QualityLevelData QualityLevels() => new()
    {
        Name = QualityLevelData.FileName,
        Levels =
        [
            .. Quality.Presets.Select(preset =>
                new QualityLevelData.QualityLevel { Name = preset.Name, AntiAliasing = preset.EdgeSamples }),
        ],
    };

    // Drawings and letters are rasterised for the very screen they are on, so no profile has to replace any.
    private static MultiresolutionData ResolutionProfiles() => new()
    {
        Name = MultiresolutionData.FileName,
        AuthoringWidth = InterfaceWidth,
        AuthoringHeight = InterfaceHeight,
        Resolutions =
        [
            Profile(ScreenResolution.SD, maximumHeight: 720),
            Profile(ScreenResolution.HD, maximumHeight: 1440),
            Profile(ScreenResolution.SHD, maximumHeight: 2160),
        ],
        ManualHeightOverrides = [new() { ScreenHeight = InterfaceHeight, ManualHeight = InterfaceHeight }],
    };

    private static MultiresolutionData.ResolutionData Profile(ScreenResolution resolution, int maximumHeight) => new()
    {
        Name = resolution.ToString(),
        MaximumHeight = maximumHeight,
        PixelSize = (float)InterfaceHeight / maximumHeight,
    };
}
