namespace Tovi.Generic.Extensions;

/// <summary>Counting loops written on the number.</summary>
public static class IntExtensions
{
    public static void Times(this int value, Action action)
    {
        ArgumentNullException.ThrowIfNull(action, paramName: null);
        value.Times(_ => action());
    }

    /// <summary>Calls the action with 0, 1, ... up to but not including the value.</summary>
    public static void Times(this int value, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action, paramName: null);
        for (var i = 0; i < value; i++)
        {
            action(i);
        }
    }

    /// <summary>Calls the action with every number of <see cref="EnumerateTo"/>.</summary>
    public static void To(this int from, int to, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action, paramName: null);
        foreach (var number in from.EnumerateTo(to))
        {
            action(number);
        }
    }

    /// <summary>Counts up or down, both ends included.</summary>
    public static IEnumerable<int> EnumerateTo(this int from, int to)
    {
        var step = from <= to ? 1 : -1;
        for (var number = from; number != to; number += step)
        {
            yield return number;
        }

        yield return to;
    }

    public static int PositiveOrZero(this int value) => Math.Max(value, 0);
}
