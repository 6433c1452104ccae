namespace WidgetUi.AtlasGenerator;

/// <summary>The stored list of the game's atlas families.</summary>
public class AtlasList : Asset
{
    public const string FileName = "AtlasList";

    private static AtlasList? _instance;

    static AtlasList() => GameStatics.OnReset(() => _instance = null);

    /// <summary>Loaded on first use, and tried again on each use while that fails.</summary>
    public static AtlasList? Instance => _instance ??= Load();

    public List<Entry> Entries { get; } = [];

    public IEnumerable<AtlasProperties> Atlases => Entries.Select(entry => entry.Props);

    public static AtlasList? Load()
    {
        AtlasList? list = Resources.Load<AtlasList>(FileName);
        if (list is null)
        {
            Log.Error("Can't load atlas list from resource 'AtlasList'");
        }

        return list;
    }

    public record Entry(AtlasProperties Props, string Name, string Path);
}
