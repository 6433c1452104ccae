using EngineDI.Providers;

namespace EngineDI;

/// <summary>Keeps the component that another provider finds while it lives, and builds up each find once.</summary>
public sealed class CachingProvider<TObject, TProvider>(TProvider provider) : IObjectProvider<TObject>
    where TObject : Component
    where TProvider : IObjectProvider<TObject>
{
    private readonly TProvider _provider = provider;
    private TObject? _cachedInstance;
    private bool _injected;

    public TObject? GetObject(Container container)
    {
        if (!_cachedInstance.IsAlive())
        {
            _cachedInstance = FindLiving(container);
            _injected = false;
        }

        if (!_injected && _cachedInstance.IsAlive())
        {
            // Set first, so that a component which depends on itself does not recurse.
            _injected = true;
            try
            {
                container.BuildUp(_cachedInstance);
            }
            catch
            {
                _injected = false;
                throw;
            }
        }

        return _cachedInstance;
    }

    public void Dispose() => (_cachedInstance as IDependent)?.OnDispose();

    private TObject? FindLiving(Container container)
    {
        var found = _provider.GetObject(container);
        if (!found.IsAlive() && _provider is ScenePathProvider<TObject> byPath)
        {
            byPath.OnClearCache();
            return byPath.GetObject(container);
        }

        return found;
    }
}
