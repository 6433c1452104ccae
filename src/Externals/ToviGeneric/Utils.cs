using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>Running code whose every error goes to a handler, and swapping.</summary>
public static class Utils
{
    /// <summary>Runs the action and says whether it got through.</summary>
    public static bool Try(Action action, Action<Exception>? onFail = null)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            onFail.Dispatch(error);
            return false;
        }
    }

    /// <summary>The function's result, or the default value when it fails.</summary>
    public static T? TryFunc<T>(Func<T> func, Action<Exception>? onFail = null)
    {
        T? result = default;
        Try(() => result = func(), onFail);
        return result;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
