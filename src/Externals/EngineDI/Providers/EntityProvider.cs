using EngineDI.Finders;

namespace EngineDI.Providers;

/// <summary>Walks the loaded scenes at every request for a component of exactly T, not of a derived class.</summary>
public sealed class EntityProvider<T> : IObjectProvider<T>
    where T : Component
{
    public T GetObject(Container container) =>
        SceneWalk.AllNodes().Select(node => node.Entity.Get<T>()).FirstOrDefault(found => found?.GetType() == typeof(T))
        ?? throw new ContainerException($"Can't find component \"{typeof(T).FullName}\"!");

    public void Dispose()
    {
    }
}
