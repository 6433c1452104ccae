namespace EngineDI;

/// <summary>A provider of any type, as the registry stores it.</summary>
public interface IProviderWrapper : IDisposable
{
    object? GetObject(Container container);
}
