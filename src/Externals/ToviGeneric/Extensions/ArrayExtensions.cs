namespace Tovi.Generic.Extensions;

/// <summary>Operations that change an array in place. Fills and shuffles work as on lists.</summary>
public static class ArrayExtensions
{
    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void Fill<T>(this T[] array, Func<T> gen) => ListExtensions.Fill(array, gen);

    public static void Fill<T>(this T[] array, Func<int, T> gen) => ListExtensions.Fill(array, gen);

    public static void Shuffle<T>(this T[] arr) => ListExtensions.Shuffle(arr);

    public static void Shuffle<T>(this T[] arr, int startIndex, int endIndex) =>
        ListExtensions.Shuffle(arr, startIndex, endIndex);

    /// <summary>An insertion sort: elements that compare equal keep their order.</summary>
    public static void StableSort<T>(this T[] source, Comparison<T> comparison)
    {
        for (var i = 1; i < source.Length; i++)
        {
            var key = source[i];
            var place = i;
            while (place > 0 && comparison(source[place - 1], key) > 0)
            {
                place--;
            }

            Array.Copy(source, place, source, place + 1, i - place);
            source[place] = key;
        }
    }
}
