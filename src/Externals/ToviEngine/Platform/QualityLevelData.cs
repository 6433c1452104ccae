using Stage.Device;

namespace Tovi.Engine.Platform;

/// <summary>The quality levels with their antialiasing, for choosing among them without switching to each.</summary>
public class QualityLevelData : Asset
{
    public const string FileName = "QualityLevelData";

    public QualityLevel[] Levels { get; set; } = [];

    public static QualityLevelData? Load()
    {
        QualityLevelData? data = Resources.Load<QualityLevelData>(FileName);
        if (data is null)
        {
            Log.Info($"Can't load '{FileName}' from resources.");
        }

        return data;
    }

    /// <summary>Describes each level by switching to it, and then switches back.</summary>
    public static QualityLevelData CreateFromQualitySettings()
    {
        int levelInUse = Quality.Level;
        var levels = new QualityLevel[Quality.Presets.Count];
        for (int index = 0; index < levels.Length; index++)
        {
            Quality.Level = index;
            Log.Info($"Dump quality settings: {Quality.Current.Name}");
            levels[index] = new QualityLevel();
            levels[index].InitFrimQualitySettings();
        }

        Quality.Level = levelInUse;
        return new QualityLevelData { Name = FileName, Levels = levels };
    }

    public class QualityLevel
    {
        public string Name { get; set; } = "";

        /// <summary>Samples per pixel; 0 is off.</summary>
        public int AntiAliasing { get; set; }

        /// <summary>Takes the values of the level in use.</summary>
        public void InitFrimQualitySettings() => (Name, _, AntiAliasing) = Quality.Current;
    }
}
