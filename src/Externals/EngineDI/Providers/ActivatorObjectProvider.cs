/*
 * Makes an object, has the asking container fill it and keeps no reference, so Dispose has nothing
 * to do.
 */
namespace EngineDI.Providers;

/// <summary>A new, built-up object for every request.</summary>
public sealed class ActivatorObjectProvider<T> : IObjectProvider<T>
    where T : class, new()
{
    public T GetObject(Container container)
    {
        var instance = Construction.New<T>();
        container.BuildUp(instance);
        return instance;
    }

    public void Dispose()
    {
    }
}
