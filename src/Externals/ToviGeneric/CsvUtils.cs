namespace Tovi.Generic;

/// <summary>Reads semicolon-separated text: one row a line, with no quoting and no trimming.</summary>
public static class CsvUtils
{
    public const char CsvSeparator = ';';

    /// <summary>Reads every row and closes the reader.</summary>
    public static string[][] LoadTable(TextReader reader)
    {
        using (reader)
        {
            var rows = new List<string[]>();
            while (reader.ReadLine() is { } line)
            {
                rows.Add(line.Split(CsvSeparator));
            }

            return [.. rows];
        }
    }
}
