namespace Tovi.Multiresolution;

/// <summary>The interface's resolution profiles, and its virtual height on particular screens.</summary>
public class MultiresolutionData : Asset
{
    public const string FileName = "MultiresolutionData";

    private const int DefaultLongSide = 960;
    private const int DefaultShortSide = 640;

    public MultiresolutionData()
    {
        (AuthoringWidth, AuthoringHeight) = Screen.Width >= Screen.Height
            ? (DefaultLongSide, DefaultShortSide)
            : (DefaultShortSide, DefaultLongSide);
    }

    /// <summary>In ascending order of <see cref="ResolutionData.MaximumHeight"/>.</summary>
    public ResolutionData[] Resolutions { get; set; } = [new() { Name = "HD", PixelSize = 1, MaximumHeight = 1366 }];

    /// <summary>The names of the fonts that each profile replaces.</summary>
    public string[] ReferenceFonts { get; set; } = [];

    /// <summary>The names of the materials whose texture each profile replaces.</summary>
    public string[] ReferenceMaterials { get; set; } = [];

    /// <summary>The first entry also serves every screen that has none.</summary>
    public ManualHeightOverride[] ManualHeightOverrides { get; set; } = [];

    /// <summary>The screen that the interface was drawn for; a note for its authors.</summary>
    public int AuthoringWidth { get; set; }

    /// <inheritdoc cref="AuthoringWidth"/>
    public int AuthoringHeight { get; set; }

    /// <summary>The profile at which atlases are made: the largest.</summary>
    public ResolutionData SourceAtlasResolution => Resolutions[^1];

    public IEnumerable<ResolutionData> DependantAtlasResolutions => Resolutions.SkipLast(1);

    public static MultiresolutionData? Load()
    {
        MultiresolutionData? data = Resources.Load<MultiresolutionData>(FileName);
        if (data is null)
        {
            Log.Info($"Can't load '{FileName}' from resources.");
        }

        return data;
    }

    public class ResolutionData
    {
        /// <summary>In upper case, it also ends the names of the profile's atlases.</summary>
        public string Name { get; set; } = "";

        /// <summary>The size of this profile's pixels beside those of the others.</summary>
        public float PixelSize { get; set; }

        /// <summary>The highest screen that the profile serves, in pixels.</summary>
        public int MaximumHeight { get; set; }

        public StringKeyValue[] FontReplacements { get; set; } = [];

        public StringKeyValue[] MaterialTextureReplacements { get; set; } = [];

        public string? GetReplacementFontPath(string fontName) => StringKeyValue.FindValue(FontReplacements, fontName);

        public string? GetReplacementTexturePath(string materialName) =>
            StringKeyValue.FindValue(MaterialTextureReplacements, materialName);
    }

    /// <summary>A reference's name and the resource path of its replacement.</summary>
    public record StringKeyValue(string Key, string Value)
    {
        public static string? FindValue(StringKeyValue[]? array, string key) =>
            array?.FirstOrDefault(entry => entry.Key == key)?.Value;
    }

    public class ManualHeightOverride
    {
        public const int AnyWidth = -1;

        public int ScreenHeight { get; set; }

        public int ScreenWidth { get; set; } = AnyWidth;

        /// <summary>The interface's height on that screen, in virtual pixels.</summary>
        public int ManualHeight { get; set; }

        /// <summary>The entry for exactly this screen, else the one for its height at any width, else -1.</summary>
        public static int FindOverrideIndex(ManualHeightOverride[]? array, int screenWidth, int screenHeight)
        {
            return IndexFor(screenWidth) is var exact and >= 0 ? exact : IndexFor(AnyWidth);

            int IndexFor(int width) =>
                Array.FindIndex(array ?? [], entry => entry.ScreenHeight == screenHeight && entry.ScreenWidth == width);
        }
    }
}
