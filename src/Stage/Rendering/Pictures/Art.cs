using System.Collections.Concurrent;

namespace Stage.Rendering;

/// <summary>
/// The game's drawings by name: "Map/Sky" is the file Map/Sky.svg, "Map/Trees/Oak" the symbol Oak of Map/Trees.svg.
/// </summary>
public static class Art
{
    private const string PaletteName = "palette";
    private const string Extension = ".svg";

    private static readonly string Folder = Path.Combine(Resources.AssetsFolder, "art");
    private static readonly Lazy<HashSet<string>> FileNames = new(ListFiles);
    private static readonly ConcurrentDictionary<string, ArtFile> Files = new();
    private static readonly ConcurrentDictionary<string, Picture> Known = new();

    /// <summary>
    /// False while pictures that were asked for are being rasterised. A game nobody draws is always ready.
    /// </summary>
    public static bool IsReady => World.Current.Service<Compositor>().IsArtReady;

    /// <exception cref="FileNotFoundException">There is no picture of that name.</exception>
    public static Picture Get(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no picture '{name}'.");

    public static bool Has(string name) => Find(name) is not null;

    /// <summary>The names of all pictures that start with the prefix, file by file.</summary>
    public static IEnumerable<string> Names(string prefix = "") => FileNames.Value
        .Where(file => file.StartsWith(prefix, StringComparison.Ordinal)
            || prefix.StartsWith(file + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(file => Open(file).Pictures.Keys)
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Has the next frame ask for the art of everything hidden or out of view too, as a scene load does.
    /// </summary>
    public static void Prepare() => World.Current.Service<Compositor>().PrepareArt();

    /// <summary>
    /// Starts reading the pictures with this prefix in the background. It needs no game. A broken one is reported
    /// when it is used.
    /// </summary>
    public static void ReadAhead(string prefix) => Task.Run(() =>
    {
        foreach (var name in Names(prefix))
        {
            Get(name).Read();
        }
    });

    private static Picture? Find(string name)
    {
        if (Known.TryGetValue(name, out var known))
        {
            return known;
        }

        var sheet = name[..Math.Max(0, name.LastIndexOf('/'))];
        var picture = FindIn(name, name) ?? FindIn(sheet, name);
        return picture is null ? null : Known.GetOrAdd(name, picture);
    }

    private static Picture? FindIn(string file, string name) =>
        FileNames.Value.Contains(file) ? Open(file).Pictures.GetValueOrDefault(name) : null;

    private static ArtFile Open(string file) => Files.GetOrAdd(file, Read);

    private static ArtFile Read(string file)
    {
        var markup = File.ReadAllText(Path.Combine(Folder, file + Extension));
        try
        {
            return new ArtFile(file, markup, file == PaletteName ? null : Open(PaletteName));
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or FormatException)
        {
            throw new InvalidDataException($"The art file '{file}' is unreadable: {fault.Message}", fault);
        }
    }

    private static HashSet<string> ListFiles() =>
    [
        .. Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path)[..^Extension.Length].Replace('\\', '/')),
    ];
}
