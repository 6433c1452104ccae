using System.Globalization;

namespace Workbench.Shots;

/// <summary>The screens that the shots can be taken at besides the usual 1280×720 with its two other shapes.</summary>
internal static class ShotSizes
{
    /// <summary>Takes the place of a list, for every size below.</summary>
    public const string AllWord = "all";

    /// <summary>4:3, 16:9 at two heights, and 21:9.</summary>
    public static IReadOnlyList<(int Width, int Height)> All { get; } =
        [(800, 600), (1280, 720), (1920, 1080), (2560, 1080)];

    /// <summary>Such as "800x600".</summary>
    public static string Name((int Width, int Height) size) =>
        string.Create(CultureInfo.InvariantCulture, $"{size.Width}x{size.Height}");

    /// <summary>What ends the name of every picture taken at that size.</summary>
    public static string Suffix((int Width, int Height) size) => "-" + Name(size);

    /// <summary>Reads "all", or sizes such as "800x600,2560x1080".</summary>
    /// <exception cref="FormatException">A size is not two whole numbers of pixels, the width first.</exception>
    public static (int Width, int Height)[] Parse(string given)
    {
        if (given.Trim().Equals(AllWord, StringComparison.OrdinalIgnoreCase))
        {
            return [.. All];
        }

        return [.. given.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(ParseOne)];
    }

    private static (int Width, int Height) ParseOne(string size)
    {
        string[] sides = size.Split('x', 'X');
        if (sides.Length == 2
            && int.TryParse(sides[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(sides[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width > 0 && height > 0)
        {
            return (width, height);
        }

        throw new FormatException($"'{size}' is not a size such as 800x600.");
    }
}
