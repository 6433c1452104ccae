using System.Reflection;
using Tovi.Generic.Monads;

namespace Tovi.Generic;

/// <summary>Raises an event in the order of its handlers' priorities; equals keep subscription order.</summary>
public static class DispatchPriorityExtensions
{
    public const int DefaultPriority = 0;

    public static void PriorityDispatch(this Action? action) => ByPriority(action).ForEach(handler => handler());

    public static void PriorityDispatch<T>(this Action<T>? action, T argument) =>
        ByPriority(action).ForEach(handler => handler(argument));

    public static void PriorityDispatch<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        ByPriority(action).ForEach(handler => handler(first, second));

    /// <summary>Stops at the first handler that returns true, and says whether one did.</summary>
    public static bool PriorityDispatch(this Func<bool>? chain) => ByPriority(chain).Any(handler => handler());

    /// <summary>Stops at the first handler that returns true, and says whether one did.</summary>
    public static bool PriorityDispatch<T>(this Func<T, bool>? chain, T argument) =>
        ByPriority(chain).Any(handler => handler(argument));

    // The list matters: Any on a sorted query may skip the sorting.
    private static IEnumerable<T> ByPriority<T>(T? callback)
        where T : Delegate => callback?.GetInvocationList().Cast<T>().OrderBy(PriorityOf).ToList() ?? [];

    private static int PriorityOf(Delegate handler) =>
        handler.Method.GetCustomAttribute<DispatchPriorityAttribute>()?.Priority ?? DefaultPriority;
}
