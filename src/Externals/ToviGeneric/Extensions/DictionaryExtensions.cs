namespace Tovi.Generic.Extensions;

/// <summary>Taking out, finding by value, setting and showing the entries of a dictionary.</summary>
public static class DictionaryExtensions
{
    /// <summary>Removes an entry and returns its value; fails when the key is absent.</summary>
    public static T2 Fetch<T1, T2>(this IDictionary<T1, T2> dict, T1 key)
    {
        var value = dict[key];
        dict.Remove(key);
        return value;
    }

    /// <summary>The key of the first entry that holds the value; fails when none does.</summary>
    public static TKey GetKeyByValue<TKey, TValue>(this IDictionary<TKey, TValue> dict, TValue value)
    {
        foreach (var (key, stored) in dict)
        {
            if (EqualityComparer<TValue>.Default.Equals(stored, value))
            {
                return key;
            }
        }

        throw new KeyNotFoundException($"Just kidding, value is not found: {value}");
    }

    public static void ModifyOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey newKey, TValue newValue) =>
        dict[newKey] = newValue;

    /// <summary>Appends to the key's list, making the list when there is none.</summary>
    public static void ModifyOrAdd<TKey, TValue>(
        this IDictionary<TKey, List<TValue>> dict, TKey newKey, TValue newValue)
    {
        if (dict.TryGetValue(newKey, out var list) && list is not null)
        {
            list.Add(newValue);
        }
        else
        {
            dict[newKey] = [newValue];
        }
    }

    /// <summary>The entries as text, like <c>[('a', '1'), ('b', '2')]</c>.</summary>
    public static string ShowAsString<TKey, TValue>(this IDictionary<TKey, TValue> source) =>
        Show(source, value => value);

    /// <summary>The entries as text, like <c>[('a', '[1,2]')]</c>.</summary>
    public static string ShowAsString<TKey, TValue>(this IDictionary<TKey, List<TValue>> source) =>
        Show(source, list => list.ShowAsString());

    private static string Show<TKey, TValue>(IDictionary<TKey, TValue> source, Func<TValue, object?> shown)
    {
        var entries = source.Select(entry => $"('{entry.Key}', '{shown(entry.Value)}'), ");
        return $"[{string.Concat(entries)}]".Replace(", ]", "]", StringComparison.Ordinal);
    }
}
