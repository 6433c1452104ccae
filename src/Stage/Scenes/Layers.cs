namespace Stage.Scenes;

/// <summary>The values of <see cref="Entity.Layer"/> that Stage itself gives a meaning.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Widgets stand at the world's origin like anything else; this layer keeps them apart from it.</summary>
    public const int Interface = 5;
}
