/*
 * Picks a resolution profile by screen height, swaps in its atlases, fonts and textures, and gives
 * widget roots a fixed virtual height. Init supplies the profiles; SetupCurrentResolution then
 * chooses one, switches assets when the choice is new or forced, and scales the active roots.
 * UpdateObject scales a root made later, so it needs a set-up before it. The virtual height comes
 * from the overrides, not from the profile, and is recomputed at each scaling and cached for
 * FixedHeight.
 */
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Generic;
using WidgetUi.Multiresolution;
using static Tovi.Multiresolution.MultiresolutionData;

namespace Tovi.Multiresolution;

public class MultiresolutionManager : IMultiresolutionManager
{
    /// <summary>Where editing tools keep the name of a chosen profile. The game never reads it.</summary>
    public const string EditorResolutionNameKey = "MultiresolutionEditorResolutionName";

    /// <summary>
    /// Ends the name of a material's copy, so "Icons (Instance)" is switched together with "Icons".
    /// </summary>
    private const string OwnCopySuffix = " (Instance)";

    private MultiresolutionData? _data;
    private ResolutionData? _currentResolution;
    private int _fixedHeight;

    /// <summary>
    /// Zero means not yet computed. A read before the first scaling computes the height and keeps
    /// it until that scaling, even if the screen changes.
    /// </summary>
    public int FixedHeight => _fixedHeight > 0 ? _fixedHeight : _fixedHeight = GetFixedHeight();

    public IReadOnlyList<string> AvailableResolutions =>
        Array.ConvertAll(AvailableResolutionData ?? [], profile => profile.Name);

    public ResolutionData[]? AvailableResolutionData => _data.OrNull()?.Resolutions;

    public string? CurrentResolution => _currentResolution?.Name;

    public ResolutionData? CurrentResolutionData => _currentResolution;

    public int CurrentManualHeightOverideIndex
    {
        get
        {
            ToviTuple<int, int> screen = GetScreenSize();
            return ManualHeightOverride.FindOverrideIndex(Overrides, screen.First, screen.Second);
        }
    }

    private ManualHeightOverride[] Overrides => _data.OrNull()?.ManualHeightOverrides ?? [];

    public static void MakeAllPixelPerfect()
    {
        foreach (WidgetRoot root in WidgetRoot.Active)
        {
            root.Transform.MakePixelPerfect();
        }
    }

    public void Init(MultiresolutionData? data)
    {
        _data = data;
        // With no current profile, the next set-up counts as a change and switches the assets even
        // if it chooses the same name as before.
        _currentResolution = null;
    }

    public void UpdateObject(Entity entity)
    {
        if (_currentResolution is null)
        {
            Log.Error("Current resolution has not been set!");
        }
        else if (entity.GetInChildren<WidgetRoot>() is { } root)
        {
            Scale([root]);
        }
    }

    public bool SetupCurrentResolution(bool force = false)
    {
        if (!_data.IsAlive())
        {
            return false;
        }

        string? name = BestResolutionName(_data.Resolutions);
        if (Array.Find(_data.Resolutions, each => each.Name == name) is not { } profile)
        {
            Log.Warning($"Can't switch resolution to \"{name}\". Unknown resolution.");
            return false;
        }

        if (force || profile != _currentResolution)
        {
            // Set before the atlases update, since that call is given no profile.
            _currentResolution = profile;
            SwitchAtlases();
            Array.ForEach(_data.ReferenceFonts, font => SwitchFont(font, profile));
            Array.ForEach(_data.ReferenceMaterials, material => SwitchTextures(material, profile));
        }

        // Runs even when the profile is unchanged, because the screen may now match another
        // override and new roots may have appeared.
        Scale(WidgetRoot.Active);
        return true;
    }

    private static ToviTuple<int, int> GetScreenSize() => ToviTuple.New(Screen.Width, Screen.Height);

    /// <summary>
    /// Takes the first profile tall enough, which is the closest fit only because the array
    /// ascends. With maxima of 768 and 1366, a screen 800 high gets the second, and one 2000 high
    /// falls back to it as the last. An empty array gives null.
    /// </summary>
    private static string? BestResolutionName(ResolutionData[] profiles) =>
        (Array.Find(profiles, each => each.MaximumHeight >= GetScreenSize().Second) ?? profiles.LastOrDefault())?.Name;

    private static void SwitchAtlases()
    {
        foreach (MultiresolutionAtlas atlas in Atlas.Loaded.OfType<MultiresolutionAtlas>())
        {
            atlas.ForceUpdateMultiresolution();
        }
    }

    private static void SwitchFont(string name, ResolutionData profile)
    {
        string? path = profile.GetReplacementFontPath(name);
        WidgetFont? font = WidgetFont.Loaded.FirstOrDefault(each => each.Name == name);
        if (font is null || IsLoadedFrom(font.Replacement?.Name, path))
        {
            return;
        }

        if (Load<WidgetFont>(path) is { } replacement)
        {
            font.Replacement = replacement;
        }
        else
        {
            // A profile with no entry for this font has a null path and ends here too; the font
            // keeps its former replacement.
            Log.Error($"Can't load replacement font for \"{name}\": {path}");
        }
    }

    private static void SwitchTextures(string name, ResolutionData profile)
    {
        string? path = profile.GetReplacementTexturePath(name);
        IEnumerable<Material> outdated = Material.Loaded
            .Where(material => material.Name == name || material.Name == name + OwnCopySuffix)
            .Where(material => !IsLoadedFrom(material.Texture?.Name, path));
        foreach (Material material in outdated)
        {
            if (Load<Texture>(path) is { } replacement)
            {
                material.Texture = replacement;
            }
            else
            {
                Log.Error($"Can't load replacement texture for material \"{name}\": {path}");
            }
        }
    }

    /// <summary>
    /// Compares only the last part of the path, so "Fonts/Big" matches an asset named "Big";
    /// replacements in different folders need different names. A null path matches nothing.
    /// </summary>
    private static bool IsLoadedFrom(string? name, string? path) => name is not null && name == Path.GetFileName(path);

    private static T? Load<T>(string? path) where T : class => path is null ? null : Resources.Load<T>(path);

    /// <summary>The screen's own override, else the first; with none at all, one unit is one pixel.</summary>
    private int GetFixedHeight() =>
        Overrides.ElementAtOrDefault(Math.Max(CurrentManualHeightOverideIndex, 0))?.ManualHeight ?? Screen.Height;

    private void Scale(IEnumerable<WidgetRoot> roots)
    {
        _fixedHeight = GetFixedHeight();
        foreach (WidgetRoot root in roots)
        {
            root.Scaling = RootScaling.FixedHeight;
            root.Height = _fixedHeight;
        }
    }
}
