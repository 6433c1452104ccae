using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic;

/// <summary>A read-only view, not a copy: changes made through the dictionary itself show here.</summary>
public class ImmutableDictionary<TKey, TValue>(Dictionary<TKey, TValue> innerDicionary)
    : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _innerDicionary = innerDicionary;

    public IReadOnlyCollection<TKey> Keys => _innerDicionary.Keys;

    public IReadOnlyCollection<TValue> Values => _innerDicionary.Values;

    public int Count => _innerDicionary.Count;

    public TValue this[TKey key] => _innerDicionary[key];

    public bool ContainsKey(TKey key) => _innerDicionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _innerDicionary.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _innerDicionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
