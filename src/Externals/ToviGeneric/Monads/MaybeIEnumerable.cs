using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Monads;

/// <summary>Work on a sequence that may be missing; a missing sequence stays missing.</summary>
public static class MaybeIEnumerable
{
    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TSource>? ForEach<TSource>(this IEnumerable<TSource>? source, Action<TSource> action)
    {
        foreach (var element in source ?? [])
        {
            action(element);
        }

        return source;
    }

    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TSource>? ForEach<TSource>(
        this IEnumerable<TSource>? source, Action<TSource, int> action)
    {
        var index = 0;
        return source.ForEach(element => action(element, index++));
    }

    /// <summary>A lazy projection.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static IEnumerable<TResult>? Map<TSource, TResult>(
        this IEnumerable<TSource>? source, Func<TSource, TResult> action) => source?.Select(action);

    /// <summary>The element at a position, or null past the end. Here the sequence is required.</summary>
    public static T? ByIndex<T>(this IEnumerable<T> source, int index)
        where T : class
    {
        var list = source as IList<T> ?? source.ToList();
        return index < list.Count ? list[index] : null;
    }
}
