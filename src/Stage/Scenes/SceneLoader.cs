namespace Stage.Scenes;

/// <summary>Scenes by name. A load takes place at the start of the next frame, in the order of asking.</summary>
public static class SceneLoader
{
    /// <summary>Raised after the surviving components have been told, before the new scene's creation steps.</summary>
    public static event Action<string>? Loaded
    {
        add => Queue.Loaded += value;
        remove => Queue.Loaded -= value;
    }

    /// <summary>The scene that last replaced all others.</summary>
    public static string ActiveScene => Queue.ActiveScene;

    public static IReadOnlyCollection<string> Names => Queue.Builders.Keys;

    private static SceneQueue Queue => World.Current.Service<SceneQueue>();

    /// <summary>Names a scene. The builder makes its root entities anew for every load.</summary>
    public static void Register(string name, Func<IEnumerable<Entity>> build) => Queue.Builders[name] = build;

    /// <summary>Replaces everything that is not kept across loads.</summary>
    public static SceneLoad Load(string name) => Queue.Enqueue(new SceneLoad(name, isAdditive: false));

    /// <summary>Adds the scene to what is there.</summary>
    public static SceneLoad Add(string name) => Queue.Enqueue(new SceneLoad(name, isAdditive: true));
}
