using System.Reflection;

namespace EngineDI.Providers;

internal static class Construction
{
    private const BindingFlags Unwrapped =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    /// <summary>Unlike <c>new T()</c>, lets a constructor's error through with its own type and message.</summary>
    public static T New<T>()
        where T : class, new() => (T)Activator.CreateInstance(typeof(T), Unwrapped, null, null, null)!;
}
