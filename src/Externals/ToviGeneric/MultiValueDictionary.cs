using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>A dictionary that keeps several values per key, in the order they were added.</summary>
public class MultiValueDictionary<Key, Value> : Dictionary<Key, List<Value>>
    where Key : notnull
{
    public void Add(Key key, Value value) => this.ModifyOrAdd(key, value);

    /// <summary>Removes the key and hands its whole list to the caller.</summary>
    public List<Value> FetchAll(Key key)
    {
        var values = ValuesOf(key);
        Remove(key);
        return values;
    }

    /// <summary>Takes out the key's oldest value; the key goes with its last value.</summary>
    public Value FetchFirst(Key key)
    {
        var values = ValuesOf(key);
        var first = values[0];
        if (values.Count > 1)
        {
            values.RemoveAt(0);
        }
        else
        {
            Remove(key);
        }

        return first;
    }

    private List<Value> ValuesOf(Key key) =>
        TryGetValue(key, out var values) ? values : throw new KeyNotFoundException($"The key '{key}' was not present");
}
