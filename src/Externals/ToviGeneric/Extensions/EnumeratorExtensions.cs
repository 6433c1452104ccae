namespace Tovi.Generic.Extensions;

/// <summary>Running an enumerator to its end, optionally looking at each element.</summary>
public static class EnumeratorExtensions
{
    public static void Enumerate<T>(this IEnumerator<T> it, Action<T>? action = null)
    {
        while (it.MoveNext())
        {
            action?.Invoke(it.Current);
        }
    }

    public static void Enumerate(this IEnumerator it, Action<object?>? action = null)
    {
        while (it.MoveNext())
        {
            action?.Invoke(it.Current);
        }
    }
}
