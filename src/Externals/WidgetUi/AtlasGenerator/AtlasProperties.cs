using Stage.Widgets;
using Tovi.Generic;
using Tovi.Generic.Extensions;

namespace WidgetUi.AtlasGenerator;

/// <summary>
/// Beside a reference atlas, names its family of real atlases: one resource for each resolution profile.
/// </summary>
public class AtlasProperties : Component
{
    public const string ResourcesDir = "Assets/Resources";
    public const string DefaultAtlasLocation = "GUI";
    public const string DefaultSourcesLocation = "Assets/UIAssets/Textures";
    public const string PostfixDelimiter = "_";

    internal string _atlasName = "";
    internal string _atlasLocation = "";

    /// <summary>Where the family's source pictures are; a note for its authors.</summary>
    internal string _sourcesLocation = "";

    /// <summary>The family's name, which follows the reference atlas's own unless it is set to another.</summary>
    public string AtlasName
    {
        get => _atlasName.IsNotBlank() ? _atlasName : RefAtlasName;
        set => _atlasName = value == RefAtlasName ? "" : value;
    }

    public Atlas? RefAtlas => field ??= Get<Atlas>();

    public string RefAtlasName => RefAtlas?.Name ?? Entity.Name;

    public string AtlasResourceLocation
    {
        get => _atlasLocation;
        set => _atlasLocation = value;
    }

    public string AtlasResourceFile(string resolution) => AtlasName + PostfixDelimiter + resolution.ToUpperInvariant();

    public string AtlasResourcePath(string resolution) =>
        PathUtils.Combine(_atlasLocation, AtlasResourceFile(resolution));
}
