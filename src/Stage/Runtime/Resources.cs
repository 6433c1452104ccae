namespace Stage;

/// <summary>Things the game loads by name: files of the assets folder, and objects that content registers.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = ["", ".txt", ".csv", ".xml"];

    public static string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    private static Dictionary<string, Entry> Registered => World.Current.Service<Registry>().Entries;

    /// <summary>Names a template, an asset or a text. It is built when first loaded, once per game.</summary>
    public static void Register(string name, Func<object> build) => Registered[name] = new Entry(build);

    /// <summary>Lets go of what was built under the name; the next load builds it again.</summary>
    public static void Unload(string name) => Registered.GetValueOrDefault(name)?.Forget();

    /// <summary>The registered object, or a registered template's component of that type, or null.</summary>
    public static T? Load<T>(string name) where T : class
    {
        object? found = Registered.GetValueOrDefault(name)?.Value;
        return found as T ?? (found as Entity)?.Get<T>();
    }

    /// <summary>The text of that name, which may leave out the file's extension, or null.</summary>
    public static string? Text(string name) =>
        Load<string>(name) ?? (FindFile(name) is { } file ? File.ReadAllText(file) : null);

    public static byte[]? Bytes(string name) =>
        Load<byte[]>(name) ?? (FindFile(name) is { } file ? File.ReadAllBytes(file) : null);

    private static string? FindFile(string name) => TextExtensions
        .Select(extension => Path.Join(AssetsFolder, name + extension))
        .FirstOrDefault(File.Exists);

    private sealed class Entry(Func<object> build)
    {
        private object? _built;

        public object Value => _built ??= build();

        public void Forget() => _built = null;
    }

    private sealed class Registry
    {
        public Dictionary<string, Entry> Entries { get; } = [];
    }
}
