namespace Tovi;

public static class StringExtension
{
    /// <summary>The trimmed fields of a line of a table, empty ones included; none for an empty line.</summary>
    public static string[] SplitAndTrimLine(this string? line) =>
        string.IsNullOrEmpty(line) ? [] : line.Split(';', StringSplitOptions.TrimEntries);
}
