namespace EngineDI.Providers;

/// <summary>Decides which object a request gets, and for how long.</summary>
public interface IObjectProvider<out T> : IDisposable
    where T : class
{
    /// <summary>The object. Whatever is built up on the way gets its services from the asking container.</summary>
    T? GetObject(Container container);
}
