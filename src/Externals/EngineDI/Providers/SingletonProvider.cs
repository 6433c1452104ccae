namespace EngineDI.Providers;

/// <summary>One object, made and built up at the first request. One whose build-up fails is not kept.</summary>
public sealed class SingletonProvider<T> : IObjectProvider<T>
    where T : class, new()
{
    private bool _inited;
    private T? _instance;

    public T? GetObject(Container container)
    {
        if (_inited)
        {
            return _instance;
        }

        // Stored first, so that a singleton which depends on itself does not recurse.
        _instance = Construction.New<T>();
        _inited = true;
        try
        {
            container.BuildUp(_instance);
            return _instance;
        }
        catch
        {
            _instance = null;
            _inited = false;
            throw;
        }
    }

    public void Dispose() => (_instance as IDependent)?.OnDispose();
}
