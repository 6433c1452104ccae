using Stage.Widgets;
using Tovi.Engine.Platform;

namespace Tovi.UI;

/// <summary>Lists the interface's atlases, fonts and materials. It holds data and does nothing.</summary>
public sealed class UIResourcesInitializer : Component
{
    public Atlas[] ReferenceAtlases { get; set; } = [];

    public WidgetFont[] ReferenceFonts { get; set; } = [];

    public MaterialEntry[] Materials { get; set; } = [];

    public ScreenResolution ForceEditorResolution { get; set; } = ScreenResolution.HD;

    public sealed record MaterialEntry(string materialName, string textureName);
}
