namespace EngineDI;

/// <summary>
/// Keeps a provider for each service type and optional name, and fills objects' marked properties from them.
/// Active child containers are searched before the container's own registry.
/// </summary>
public partial class Container : IGlobalContainer, IDisposable
{
    private readonly OrderedDictionary<ContainerKey, IProviderWrapper> _providers = [];
    private readonly OrderedDictionary<string, Container> _childContainers = [];

    /// <summary>The service; fails when nothing is registered under the key.</summary>
    public object? Resolve(Type type, string? name = null)
    {
        if (FindProvider(new ContainerKey(type, name)) is { } provider)
        {
            return provider.GetObject(this);
        }

        var named = name is null ? "" : $" registered with name \"{name}\"";
        throw new ContainerException($"Can't resolve type {type.FullName}{named}");
    }

    /// <summary>The service; fails when it is not registered. Only a resource that did not load is null.</summary>
    public T Resolve<T>(string? name = null) => (T)Resolve(typeof(T), name)!;

    /// <summary>The service, or null when it is not registered. A provider's own failure still passes.</summary>
    public object? TryResolve(Type type, string? name = null) =>
        FindProvider(new ContainerKey(type, name))?.GetObject(this);

    /// <inheritdoc cref="TryResolve(Type, string)"/>
    public T? TryResolve<T>(string? name = null)
        where T : class => (T?)TryResolve(typeof(T), name);

    public bool IsRegistered<T>(string? name = null) => FindProvider(new ContainerKey(typeof(T), name)) is not null;

    /// <summary>
    /// The first object of the own registry whose class is exactly T, whatever its key. Every provider on the way is
    /// asked, which may create objects.
    /// </summary>
    public T? Get<T>()
        where T : class
    {
        var match = _providers.Values.ToList().Find(provider => provider.GetObject(this)?.GetType() == typeof(T));
        return (T?)match?.GetObject(this);
    }

    /// <summary>Fills the marked properties, and stops at the first that fails; earlier ones stay set.</summary>
    public virtual void BuildUp(object obj)
    {
        foreach (var property in MarkedProperties<DependencyAttribute>.Of(obj))
        {
            object? service;
            try
            {
                service = Resolve(property.Type, property.Mark.Name);
            }
            catch (Exception error)
            {
                var place = $"{obj.GetType().FullName}.{property.Name}";
                throw error is ContainerException
                    ? new ContainerException($"{error.Message} for {place}")
                    : new ContainerException($"{error.Message} while resolving {place}", error);
            }

            property.Set(obj, service);
        }

        (obj as IDependent)?.OnInjected();
    }

    public virtual Container ActivateChildContainer(string name)
    {
        Log.Info($"<color=cyan>Activate Child Container '{name}'</color>");
        foreach (var child in _childContainers.Values)
        {
            if (child.TryActivateChildContainer(name) is { } grandchild)
            {
                return grandchild;
            }
        }

        return _childContainers[name] = Resolve<Container>(name);
    }

    public Container? TryActivateChildContainer(string name) =>
        TryResolve<Container>(name) is { } child ? _childContainers[name] = child : null;

    public virtual void DeactivateChildContainer(string name)
    {
        Log.Info($"<color=cyan>Deactivate Child Container '{name}'</color>");
        var wasInChild = _childContainers.Values.Any(child => child.TryDeactivateChildContainer(name));
        if (!wasInChild && !TryDeactivateChildContainer(name))
        {
            Log.Warning($"Container '{name}' is not active!");
        }
    }

    public bool TryDeactivateChildContainer(string name)
    {
        _childContainers.GetValueOrDefault(name)?.Dispose();
        return _childContainers.Remove(name);
    }

    /// <summary>Disposes the own providers in registration order. Registrations and children stay.</summary>
    public void Dispose()
    {
        foreach (var provider in _providers.Values.ToList())
        {
            provider.Dispose();
        }
    }

    /// <summary>Forgets all registrations and active children, without disposing anything.</summary>
    public void Dis()
    {
        _providers.Clear();
        _childContainers.Clear();
    }

    private IProviderWrapper? FindProvider(ContainerKey key)
    {
        foreach (var child in _childContainers.Values)
        {
            if (child.FindProvider(key) is { } provider)
            {
                return provider;
            }
        }

        return _providers.GetValueOrDefault(key);
    }
}
