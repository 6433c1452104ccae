using EngineDI.Finders;

namespace EngineDI.Providers;

/// <summary>
/// The entity at a path, its transform, or its first component that is a T. What was found is kept, even after its
/// scene is gone, until <see cref="SceneDependentCache"/> is cleared.
/// </summary>
public sealed class ScenePathProvider<T> : IObjectProvider<T>
    where T : class
{
    private readonly string _path;
    private T? _cached;

    public ScenePathProvider(string path)
    {
        _path = path;
        SceneDependentCache.ClearCacheNow += OnClearCache;
    }

    public T GetObject(Container container) => _cached ??= Find();

    public void Dispose() => SceneDependentCache.ClearCacheNow -= OnClearCache;

    internal void OnClearCache() => _cached = null;

    private T Find()
    {
        var entity = new MaskFinder().Find(_path);
        return entity as T
            ?? entity.Get<T>()
            ?? throw new ContainerException(
                $"Can't find component \"{typeof(T).FullName}\" of game object \"{_path}\"");
    }
}
