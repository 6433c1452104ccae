using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Tovi.Generic.Extensions;

/// <summary>Operations on any sequence. None of them changes its source.</summary>
public static class EnumerableExtensions
{
    /// <summary>True when every element is. Reads to the end, so lazy checks all run; fails when empty.</summary>
    public static bool AggregateBools(this IEnumerable<bool> source) => source.Aggregate((all, next) => all && next);

    // Append and Prepend are plain functions: as extensions they would make every call of LINQ's pair ambiguous.

    /// <summary>The source, then the element. The source is not touched until the first step.</summary>
    public static IEnumerable<T> Append<T>(IEnumerable<T> source, T element)
    {
        foreach (var item in source)
        {
            yield return item;
        }

        yield return element;
    }

    /// <summary>The element, then the source. The source is not touched until the second step.</summary>
    public static IEnumerable<T> Prepend<T>(IEnumerable<T> source, T element)
    {
        yield return element;
        foreach (var item in source)
        {
            yield return item;
        }
    }

    /// <summary>An element drawn with even chances, or the default value when there is none.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> elements) => RandomUtils.Random.Element(elements);

    /// <summary>An element drawn by weight, or the default value when nothing has weight.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> elements, Func<T, int> prob) =>
        RandomUtils.Random.Element(elements, prob);

    /// <summary>The position of an element drawn by weight, or -1 when nothing has weight.</summary>
    public static int RandomIndex<T>(this IEnumerable<T> elements, Func<T, int> prob) =>
        RandomUtils.Random.ElementIndex(elements, prob);

    /// <summary>The elements as text, like <c>[1,2,3]</c>.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? ShowAsString<T>(this IEnumerable<T>? source) => source.ShowAsString(",", "[", "]");

    [return: NotNullIfNotNull(nameof(source))]
    public static string? ShowAsString<T>(this IEnumerable<T>? source, string? sep, string? bgn, string? end) =>
        source is null ? null : bgn + string.Join(sep, source) + end;

    /// <summary>A new list in the elements' own order.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? Sort<T>(this IEnumerable<T>? source)
        where T : class, IComparable<T> => source.Sort((a, b) => a.CompareTo(b));

    /// <summary>A new list in the order of what the selector gives.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? Sort<T, TKey>(this IEnumerable<T>? source, Func<T, TKey> selector)
        where TKey : class, IComparable<TKey> => source.Sort((a, b) => selector(a).CompareTo(selector(b)));

    /// <summary>A new sorted list. Equal elements come in any order; a comparison's error passes unchanged.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? Sort<T>(this IEnumerable<T>? source, Comparison<T> comparison)
    {
        var sorted = source?.ToList();
        try
        {
            sorted?.Sort(comparison);
        }
        catch (InvalidOperationException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }

        return sorted;
    }

    [return: NotNullIfNotNull(nameof(kvpCollection))]
    public static Dictionary<TKey, TValue>? ToDictionary<TKey, TValue>(
        this IEnumerable<ToviTuple<TKey, TValue>>? kvpCollection)
        where TKey : notnull => kvpCollection?.ToDictionary(pair => pair.First, pair => pair.Second);

    public static ImmutableDictionary<TKey, TValue> ToImmutableDictionary<TSource, TKey, TValue>(
        this IEnumerable<TSource> source, Func<TSource, TKey> keySelector, Func<TSource, TValue> valueSelector)
        where TKey : notnull => new(source.ToDictionary(keySelector, valueSelector));
}
