using EngineDI.Providers;

namespace EngineDI;

// Every form replaces, without disposing, what was registered under its key, and returns the container for chaining.
public partial class Container
{
    /// <summary>A new, built-up object for every request.</summary>
    public Container RegisterType<T>(string? name = null)
        where T : class, new() => RegisterType<T, T>(name);

    /// <inheritdoc cref="RegisterType{T}"/>
    public Container RegisterType<TBase, TDerived>(string? name = null)
        where TDerived : class, TBase, new() =>
        RegisterProvider<TBase, TDerived>(new ActivatorObjectProvider<TDerived>(), name);

    /// <summary>One object, made and built up at the first request.</summary>
    public Container RegisterSingleton<T>(string? name = null)
        where T : class, new() => RegisterSingleton<T, T>(name);

    /// <inheritdoc cref="RegisterSingleton{T}"/>
    public Container RegisterSingleton<TBase, TDerived>(string? name = null)
        where TDerived : class, TBase, new() =>
        RegisterProvider<TBase, TDerived>(new SingletonProvider<TDerived>(), name);

    /// <summary>The given object, which is never built up.</summary>
    public Container RegisterInstance<T>(T obj, string? name = null)
        where T : class => RegisterInstance<T, T>(obj, name);

    /// <inheritdoc cref="RegisterInstance{T}"/>
    public Container RegisterInstance<TBase, TDerived>(TDerived obj, string? name = null)
        where TDerived : class, TBase => RegisterProvider<TBase, TDerived>(new InstanceProvider<TDerived>(obj), name);

    /// <summary>The entity at the path, its transform or component: found once, kept even when it dies.</summary>
    public Container RegisterSceneObject<T>(string path, string? name = null)
        where T : class => RegisterProvider(new ScenePathProvider<T>(path), name);

    /// <summary>The first component of exactly that class, searched anew for every request.</summary>
    public Container RegisterSceneObject<TBase, TDerived>(string? name = null)
        where TDerived : Component, TBase => RegisterProvider<TBase, TDerived>(new EntityProvider<TDerived>(), name);

    /// <summary>The component at the path, built up once and kept while it lives.</summary>
    public Container RegisterCachedSceneObject<T>(string path, string? name = null)
        where T : Component => RegisterCachedSceneObject<T, T>(path, name);

    /// <inheritdoc cref="RegisterCachedSceneObject{T}"/>
    public Container RegisterCachedSceneObject<TBase, TDerived>(string path, string? name = null)
        where TDerived : Component, TBase =>
        RegisterProvider<TBase, TDerived>(new CachingProvider<TDerived, ScenePathProvider<TDerived>>(new(path)), name);

    /// <summary>The first component of exactly that class, built up once and kept while it lives.</summary>
    public Container RegisterCachedEntity<T>(string? name = null)
        where T : Component => RegisterCachedEntity<T, T>(name);

    /// <inheritdoc cref="RegisterCachedEntity{T}"/>
    public Container RegisterCachedEntity<TBase, TDerived>(string? name = null)
        where TDerived : Component, TBase =>
        RegisterProvider<TBase, TDerived>(new CachingProvider<TDerived, EntityProvider<TDerived>>(new()), name);

    /// <summary>One built-up clone of a stored resource.</summary>
    public Container RegisterResource<T>(string path, string? name = null)
        where T : StageObject => RegisterResource<T, T>(path, name);

    /// <inheritdoc cref="RegisterResource{T}"/>
    public Container RegisterResource<TBase, TDerived>(string path, string? name = null)
        where TBase : class
        where TDerived : StageObject, TBase => RegisterProvider(new ResourceProvider<TBase, TDerived>(path), name);

    /// <summary>Whatever the given provider answers.</summary>
    public Container RegisterProvider<T>(IObjectProvider<T> provider, string? name = null)
        where T : class => RegisterProvider<T, T>(provider, name);

    /// <inheritdoc cref="RegisterProvider{T}"/>
    public Container RegisterProvider<TBase, TDerived>(IObjectProvider<TDerived> provider, string? name = null)
        where TDerived : class, TBase
    {
        _providers[new ContainerKey(typeof(TBase), name)] = new ProviderWrapper<TDerived>(provider);
        return this;
    }

    /// <summary>A child container that is made anew at every activation.</summary>
    public Container RegisterChildContainer<T>(string name)
        where T : Container, new() => RegisterType<Container, T>(name);

    public Container RegisterChildContainer(string name, Container container) => RegisterInstance(container, name);
}
