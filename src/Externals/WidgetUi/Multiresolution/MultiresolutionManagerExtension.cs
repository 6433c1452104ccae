using Stage.Widgets;
using Tovi.Multiresolution;
using WidgetUi.AtlasGenerator;

namespace WidgetUi.Multiresolution;

public static class MultiresolutionManagerExtension
{
    /// <summary>
    /// The family's atlas for the current profile, or else for the finest other profile that has one.
    /// </summary>
    public static Atlas? ResolveAtlas(this IMultiresolutionManager manager, Atlas? currentAtlas, AtlasProperties? props)
    {
        if (manager.AvailableResolutionData is not { } profiles
            || manager.CurrentResolution is null
            || !props.IsAlive())
        {
            return null;
        }

        string name = props.Entity.Name;
        Atlas? atlas = profiles
            .OrderBy(profile => profile.Name != manager.CurrentResolution)
            .ThenBy(profile => profile.PixelSize)
            .Select(profile => GetAtlas(currentAtlas, props, name, profile.Name))
            .FirstOrDefault(found => found is not null);
        if (atlas is null)
        {
            Log.Error($"Can't find replacement atlas for \"{name}\"");
        }

        return atlas;
    }

    /// <summary>The family's atlas for one profile. Nothing is loaded if the current atlas is that one.</summary>
    public static Atlas? GetAtlas(Atlas? currentAtlas, AtlasProperties props, string name, string resolutionName)
    {
        if (currentAtlas.IsAlive() && currentAtlas.Name == props.AtlasResourceFile(resolutionName))
        {
            return currentAtlas;
        }

        string path = props.AtlasResourcePath(resolutionName);
        Atlas? atlas = Resources.Load<Atlas>(path);
        if (atlas is not null)
        {
            Log.Info($"Using {resolutionName} replacement atlas for \"{name}\": {path}");
        }

        return atlas;
    }
}
