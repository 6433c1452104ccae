using System.Text.RegularExpressions;
using Stage.Device;
using Tovi.Generic;

namespace Tovi.Engine.Platform;

/// <summary>The device's profile: detected, then overridden by the first matching row of the device table.</summary>
public class Device
{
    public const string DefaultDeviceDatabasePath = "Config/Generated/DeviceDatabase.csv";

    private const string ModelColumn = "ModelName";

    private static Device? _instance;

    static Device() => GameStatics.OnReset(() => _instance = null);

    /// <summary>Built on first use.</summary>
    public static Device Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new Device();
                _instance.Init();
            }

            return _instance;
        }
    }

    public string ModelName { get; private set; } = "";

    public OperatingSystem OS { get; private set; }

    public DeviceSettings Settings { get; } = new();

    public static bool ShouldEnableAntialiasing() => false;

    public static string[] SplitAndTrimLine(string? line) =>
        string.IsNullOrEmpty(line) ? [] : line.Split(';', StringSplitOptions.TrimEntries);

    /// <summary>The value at the key's position, or the empty text.</summary>
    public static string FindValue(string key, string[] keys, string[] values) =>
        values.ElementAtOrDefault(Array.IndexOf(keys, key)) ?? "";

    public void Init()
    {
        AutoDetectCapabilities();
        if (TryLoadFromDeviceDatabase())
        {
            Log.Info("Loaded additional device information from device database");
        }
    }

    public void AutoDetectCapabilities()
    {
        ModelName = DeviceServices.Current.Machine.Model;

        // The game was made for this system and behaves the same on any other.
        OS = OperatingSystem.Android;
        Settings.EnableAntialiasing = ShouldEnableAntialiasing();
        Settings.ShadowsType = DeviceServices.Current.Graphics.IsPresent ? ShadowsType.Rendered : ShadowsType.MultiBlob;
        Settings.TargetFPS = World.FramesPerSecond;
        SelectQualityProfile();
    }

    /// <summary>Level 0, or the first level with antialiasing when that is wanted.</summary>
    public void SelectQualityProfile()
    {
        QualityLevelData.QualityLevel? smooth = QualityLevelData.Load()?.Levels
            .FirstOrDefault(level => Settings.EnableAntialiasing && level.AntiAliasing != 0);
        Settings.QualityProfile = smooth?.Name ?? Quality.Presets[0].Name;
    }

    /// <summary>Applies the first row whose model matches, and tells whether there was one.</summary>
    public bool TryLoadFromDeviceDatabase()
    {
        using TextReader? table = new ResourceReader().TryOpenFile(DefaultDeviceDatabasePath);
        if (table is null)
        {
            Log.Warning("Device database not loaded");
            return false;
        }

        string[] header = SplitAndTrimLine(table.ReadLine());
        while (table.ReadLine() is { } line)
        {
            string[] cells = SplitAndTrimLine(line);
            if (cells.Any(cell => cell.Length > 0) && IsThisModel(FindValue(ModelColumn, header, cells)))
            {
                ReflectionUtils.InitObjectFromDictionary(Settings, header.Zip(cells).ToDictionary());
                return true;
            }
        }

        return false;
    }

    private bool IsThisModel(string model)
    {
        try
        {
            return ModelName.Equals(model, StringComparison.OrdinalIgnoreCase)
                || Regex.IsMatch(ModelName, $"^{model}$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        }
        catch (RegexParseException)
        {
            // A cell that is no pattern is plain text, and as that it has been compared already.
            return false;
        }
    }
}
