/*
 * Loads a resource at the first request, clones it, has the container fill the clone and hands out
 * that same clone from then on. The flag _inited means that a load was tried, not that it
 * succeeded, so a missing resource gives null later without another load. A failed build-up
 * destroys the clone and resets the flag, so the next request starts over.
 */
namespace EngineDI.Providers;

/// <summary>
/// One built-up clone of a stored template or asset. A resource that does not load is logged once and gives null.
/// </summary>
public sealed class ResourceProvider<TBase, TDerived>(string path) : IObjectProvider<TBase>
    where TBase : class
    where TDerived : StageObject, TBase
{
    private readonly string _path = path;
    private bool _inited;
    private TDerived? _asset;
    private TDerived? _instance;

    public TBase? GetObject(Container container)
    {
        if (_inited)
        {
            return _instance;
        }

        _asset = Resources.Load<TDerived>(_path);
        _inited = true;
        if (_asset is null)
        {
            Log.Error($"Can't load resource '{_path}'");
            return null;
        }

        _instance = (TDerived)Clone(_asset);
        try
        {
            // The clone is already stored here, so a dependency that leads back to this provider
            // gets it instead of recursing.
            container.BuildUp(_instance);
            return _instance;
        }
        catch
        {
            DestroyNow(_instance);
            _instance = null;
            _inited = false;
            throw;
        }
    }

    public void Dispose()
    {
        (_instance as IDependent)?.OnDispose();
        if (_instance.IsAlive())
        {
            DestroyNow(_instance);
            Resources.Unload(_path);
        }
    }

    private static StageObject Clone(StageObject original) => original switch
    {
        Entity entity => entity.Clone(),
        Component component => component.Clone(),
        _ => Cloning.Copy(original),
    };

    /// <summary>
    /// A component takes its whole entity with it.
    /// </summary>
    private static void DestroyNow(StageObject clone)
    {
        (clone as Asset)?.Destroy();
        (clone as Entity ?? (clone as Component)?.Entity)?.DestroyNow();
    }
}
