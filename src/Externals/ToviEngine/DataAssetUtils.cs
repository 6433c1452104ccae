namespace Tovi.Engine;

public static class DataAssetUtils
{
    /// <summary>Always null: a running game reaches its assets as resources, never by their source files.</summary>
    public static T? LoadFromAsset<T>(string assetPath) where T : Asset => null;

    /// <summary>The asset, or null. Like every resource it stays loaded and is never written back.</summary>
    public static T? LoadFromResource<T>(string resourcePath) where T : Asset => Resources.Load<T>(resourcePath);
}
