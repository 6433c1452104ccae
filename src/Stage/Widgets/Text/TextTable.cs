namespace Stage.Widgets;

/// <summary>
/// Texts by key and language. Its files have a header line "Key | English | Russian" and then one text a line,
/// in the same columns; "\n" breaks a line, and a line that starts with '#' is a remark.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<(string Key, string Language), string> _texts = [];
    private readonly List<string> _languages = [];

    public IReadOnlyList<string> Languages => _languages;

    public IEnumerable<string> Keys => _texts.Keys.Select(entry => entry.Key).Distinct();

    public string? Find(string key, string language) => _texts.GetValueOrDefault((key, language));

    public void Set(string key, string language, string text)
    {
        if (!_languages.Contains(language))
        {
            _languages.Add(language);
        }

        _texts[(key, language)] = text;
    }

    /// <summary>Adds a file's texts. A row with the wrong number of cells, or a key known already, is logged.</summary>
    public void Read(string file)
    {
        string[][] rows =
        [
            .. file.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split('|', StringSplitOptions.TrimEntries)),
        ];
        foreach (string[] row in rows.Skip(1))
        {
            string[] header = rows[0];
            if (row.Length != header.Length || header.Any(language => Find(row[0], language) is not null))
            {
                Log.Error($"The text '{row[0]}' is given twice, or does not have one cell for each language.");
                continue;
            }

            for (int column = 1; column < row.Length; column++)
            {
                Set(row[0], header[column], row[column].Replace("\\n", "\n"));
            }
        }
    }
}
