namespace EngineDI.Providers;

/// <summary>Always the given object, which is never built up.</summary>
public sealed class InstanceProvider<T>(T instance) : IObjectProvider<T>
    where T : class
{
    private readonly T _instance = instance;

    public T GetObject(Container container) => _instance;

    public void Dispose() => (_instance as IDependent)?.OnDispose();
}
