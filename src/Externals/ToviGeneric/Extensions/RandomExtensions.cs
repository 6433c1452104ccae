namespace Tovi.Generic.Extensions;

/// <summary>Draws on a given generator. Weighted draws walk their candidates twice: to sum, then to pick.</summary>
public static class RandomExtensions
{
    private const int NothingDrawn = -1;

    /// <summary>The next number modulo max. Not an extension: the generator's own method would hide it.</summary>
    public static int Next(Random r, int max) => r.Next() % max;

    public static float NextFloat(this Random r) => (float)r.NextDouble();

    public static bool NextBool(this Random r) => r.NextDouble() >= 0.5;

    public static float Range(this Random r, float min, float max) => ((max - min) * r.NextFloat()) + min;

    /// <summary>A number from min up to, not including, max.</summary>
    public static int Range(this Random r, int min, int max) => r.Next(min, max);

    /// <summary>A number from min up to, not including, max, drawn by weight; -1 when nothing has weight.</summary>
    public static int Range(this Random r, int min, int max, Func<int, int> prob)
    {
        if (min >= max)
        {
            return NothingDrawn;
        }

        var (number, index) = DrawByWeight(r, min.EnumerateTo(max - 1), prob);
        return index == NothingDrawn ? NothingDrawn : number;
    }

    /// <summary>An element drawn with even chances, or the default value when there is none.</summary>
    public static T? Element<T>(this Random r, IEnumerable<T> elements)
    {
        var count = elements.Count();
        return count == 0 ? default : elements.ElementAt(r.Next(count));
    }

    /// <summary>An element drawn by weight, or the default value when nothing has weight.</summary>
    public static T? Element<T>(this Random r, IEnumerable<T> elements, Func<T, int> prob) =>
        DrawByWeight(r, elements, prob).Element;

    /// <summary>The position of an element drawn by weight, or -1 when nothing has weight.</summary>
    public static int ElementIndex<T>(this Random r, IEnumerable<T> elements, Func<T, int> prob) =>
        DrawByWeight(r, elements, prob).Index;

    public static T Enum<T>(this Random r)
        where T : struct, Enum => r.Element(System.Enum.GetValues<T>());

    public static T Enum<T>(this Random r, Func<T, int> prob)
        where T : struct, Enum => r.Element(System.Enum.GetValues<T>(), prob);

    private static (T? Element, int Index) DrawByWeight<T>(Random r, IEnumerable<T> elements, Func<T, int> prob)
    {
        var total = elements.Sum(prob);
        if (total <= 0)
        {
            return (default, NothingDrawn);
        }

        var drawn = r.Next(total);
        var sum = 0;
        foreach (var (index, element) in elements.Index())
        {
            sum += prob(element);
            if (drawn < sum)
            {
                return (element, index);
            }
        }

        return (default, NothingDrawn);
    }
}
