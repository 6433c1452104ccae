namespace Tovi.Mossle;

/// <summary>The scenes that code asks for by name.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Map = "Map";
}
