using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Monads;

/// <summary>Checks that return the tested value, and throw the caller's error or log when it fails.</summary>
public static class ArgumentCheck
{
    public static TSource CheckNull<TSource>([NotNull] this TSource? source, Exception exceptionToThrow)
        where TSource : class => source ?? throw exceptionToThrow;

    public static TSource CheckNull<TSource>([NotNull] this TSource? source, Func<Exception> exceptionSource)
        where TSource : class => source ?? throw exceptionSource();

    /// <summary>Logs the text as an error when the value is null, with the object, if it lives, as context.</summary>
    public static TSource? CheckNull<TSource>(
        this TSource? source, string logString, StageObject? objectToHighlight = null)
        where TSource : class
    {
        if (source is null)
        {
            Log.Error(logString, objectToHighlight.OrNull());
        }

        return source;
    }

    public static TSource Check<TSource>(
        this TSource source, Func<TSource, bool> checkCondition, Func<TSource, Exception> exceptionSource)
        where TSource : class? => checkCondition(source) ? source : throw exceptionSource(source);

    /// <summary>Logs an error when the condition fails, and returns the value either way.</summary>
    public static TSource Check<TSource>(
        this TSource source, Func<TSource, bool> checkCondition, Func<TSource, string> messageFunc)
    {
        if (!checkCondition(source))
        {
            Log.Error(messageFunc(source));
        }

        return source;
    }
}
