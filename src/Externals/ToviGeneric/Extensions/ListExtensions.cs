namespace Tovi.Generic.Extensions;

/// <summary>Operations that change a list in place.</summary>
public static class ListExtensions
{
    public static void Fill<T>(this IList<T> array, T value) => array.Fill((int _) => value);

    public static void Fill<T>(this IList<T> array, Func<T> gen) => array.Fill((int _) => gen());

    /// <summary>Gives every existing position, in ascending order, what the generator returns for it.</summary>
    public static void Fill<T>(this IList<T> array, Func<int, T> gen)
    {
        for (var i = 0; i < array.Count; i++)
        {
            array[i] = gen(i);
        }
    }

    public static bool IsEmpty<T>(this IList<T> list) => list.Count == 0;

    /// <summary>Takes the matching elements out lazily: each is removed when it is produced.</summary>
    public static IEnumerable<T> Fetch<T>(this IList<T> list, Func<T, bool> pred)
    {
        var position = 0;
        while (position < list.Count)
        {
            var element = list[position];
            if (pred(element))
            {
                list.RemoveAt(position);
                yield return element;
            }
            else
            {
                position++;
            }
        }
    }

    /// <summary>Swaps every position with any other. Slightly biased, and kept so: seeded runs replay it.</summary>
    public static void Shuffle<T>(this IList<T> arr)
    {
        for (var i = 0; i < arr.Count; i++)
        {
            Swap(arr, i, RandomUtils.Next(arr.Count));
        }
    }

    /// <summary>Shuffles the positions from start up to, not including, end; both are clamped to the list.</summary>
    public static void Shuffle<T>(this IList<T> arr, int startIndex, int endIndex)
    {
        if (arr.IsEmpty())
        {
            return;
        }

        var start = Math.Clamp(startIndex, 0, arr.Count - 1);
        var end = Math.Clamp(endIndex, start, arr.Count);
        for (var i = start; i < end; i++)
        {
            Swap(arr, i, RandomUtils.Range(start, end));
        }
    }

    private static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
