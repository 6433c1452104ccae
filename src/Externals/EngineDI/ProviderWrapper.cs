/*
 * Passes calls on to a typed provider, so that one dictionary can hold providers of different
 * types.
 */
using EngineDI.Providers;

namespace EngineDI;

/// <summary>Hides a provider's type from the registry.</summary>
public sealed class ProviderWrapper<T>(IObjectProvider<T> provider) : IProviderWrapper
    where T : class
{
    private readonly IObjectProvider<T> _provider = provider;

    public object? GetObject(Container container) => _provider.GetObject(container);

    public void Dispose() => _provider.Dispose();
}
