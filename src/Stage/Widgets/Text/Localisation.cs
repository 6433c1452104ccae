namespace Stage.Widgets;

/// <summary>
/// The current language and the texts of all the files in assets/texts, for the kit and the canvas alike.
/// </summary>
public static class Localisation
{
    private const string FirstLanguage = "English";

    public static event Action? Changed
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static TextTable Table => Current.Table;

    public static IReadOnlyList<string> Languages => Table.Languages;

    public static string Language
    {
        get => Current.Language;
        set
        {
            if (value != Current.Language)
            {
                Current.Language = value;
                Current.Changed?.Invoke();
            }
        }
    }

    private static State Current => World.Current.Service<State>();

    /// <summary>The text in the current language, or null.</summary>
    public static string? Find(string key) => Table.Find(key, Language);

    /// <summary>The text in the current language, or else in English, or else the key itself with a warning.</summary>
    public static string Get(string key)
    {
        string? text = Find(key) ?? Table.Find(key, FirstLanguage);
        if (text is null)
        {
            Log.Warning($"There is no text '{key}'.");
        }

        return text ?? key;
    }

    private sealed class State
    {
        public State()
        {
            string folder = Path.Join(Resources.AssetsFolder, "texts");
            string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [];
            foreach (string file in files.Order(StringComparer.Ordinal))
            {
                Table.Read(File.ReadAllText(file));
            }
        }

        public TextTable Table { get; } = new();

        public string Language { get; set; } = FirstLanguage;

        public Action? Changed { get; set; }
    }
}
