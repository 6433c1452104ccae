using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Monads;

/// <summary>Work on a dictionary that may be missing.</summary>
public static class MaybeIDictionary
{
    [return: NotNullIfNotNull(nameof(source))]
    public static IDictionary<TKey, TValue>? ForEach<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, Action<TKey, TValue> action)
        where TKey : class
        where TValue : class?
    {
        source.ForEach(entry => action(entry.Key, entry.Value));
        return source;
    }

    /// <summary>The stored value, even a null one; the default when the key or the dictionary is absent.</summary>
    public static TValue? ByKey<TKey, TValue>(this IDictionary<TKey, TValue>? source, TKey key, TValue? defaultValue)
        where TValue : class? => source is not null && source.TryGetValue(key, out var value) ? value : defaultValue;

    public static TValue? ByKeyOrDefault<TKey, TValue>(this IDictionary<TKey, TValue>? source, TKey key)
        where TValue : class? => source.ByKey(key, default);
}
