namespace Tovi.Generic.Extensions;

/// <summary>Raising callbacks that nobody may be listening to.</summary>
public static class ActionExtensions
{
    public static void Dispatch(this Action? action) => action?.Invoke();

    public static void Dispatch<T>(this Action<T>? action, T argument) => action?.Invoke(argument);

    public static void Dispatch<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        action?.Invoke(first, second);

    public static void Dispatch<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        action?.Invoke(first, second, third);

    /// <summary>Makes a callback that calls one action and then the other.</summary>
    public static Action CombineWith(this Action action, Action actionToComposeWith)
    {
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(actionToComposeWith);
        return action + actionToComposeWith;
    }
}
