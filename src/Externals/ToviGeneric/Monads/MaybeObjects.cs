using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Monads;

/// <summary>Chains work on an object that may be null. A destroyed scene object is not null.</summary>
public static class MaybeObjects
{
    [return: NotNullIfNotNull(nameof(source))]
    public static TSource? Do<TSource>(this TSource? source, Action<TSource> action)
        where TSource : class
    {
        if (source is not null)
        {
            action(source);
        }

        return source;
    }

    public static TResult Return<TSource, TResult>(
        this TSource? source, Func<TSource, TResult> func, TResult defaultValue)
        where TSource : class => source is null ? defaultValue : func(source);

    public static TSource? If<TSource>(
        this TSource? source, Func<TSource, bool> condition, TSource? defaultValue = null)
        where TSource : class => source is not null && condition(source) ? source : defaultValue;

    public static TInput Recover<TInput>(this TInput? source, Func<TInput> action)
        where TInput : class => source ?? action();

    public static TResult? ToType<TResult>(this object? source, TResult? defaultValue = null)
        where TResult : class => source as TResult ?? defaultValue;
}
