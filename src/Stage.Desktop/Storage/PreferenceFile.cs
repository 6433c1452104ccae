/*
 * Loads and saves preferences as JSON, moving what it cannot read to a numbered name instead of
 * deleting it. Load tries the main file, then the last good copy, then gives nothing. A caller
 * that cannot use the values Load gave calls LoadLastGood, which also marks their source to be set
 * aside by the next save. TrySave fills a draft and swaps it in, and the file it replaces becomes
 * the last good copy.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage.Desktop.Storage;

/// <summary>The steps of a save, in order. Whichever of them fails or is cut short, a whole file remains.</summary>
internal enum SaveStep
{
    Create,
    Write,
    Flush,
    Replace,
}

/// <summary>The preferences as one JSON file, replaced atomically, with the last good copy kept beside it.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="report">Gets one line for the player when the file is damaged or cannot be written.</param>
public sealed class PreferenceFile(string folder, Action<string> report) : IPreferenceStore
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private readonly string _draftPath = Path.Combine(folder, "preferences.new.json");
    /// <summary>
    /// True from a failed save until the next good one, so a run of failures is reported once.
    /// </summary>
    private bool _isFailing;
    /// <summary>
    /// Where the values in use came from: set by Load, and the main file again once a save gets as
    /// far as its swap.
    /// </summary>
    private string? _loadedPath;
    private bool _isLoadedDamaged;

    /// <summary>Lets a test fail a step.</summary>
    internal Action<SaveStep>? BeforeStep { get; set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        _loadedPath = _path;
        if (Read(_path) is { } values)
        {
            return values;
        }

        _loadedPath = _lastGoodPath;
        return Read(_lastGoodPath) ?? [];
    }

    public IReadOnlyDictionary<string, object> LoadLastGood()
    {
        // Only a mark: the file stays in place until a new draft is safely on disk.
        _isLoadedDamaged = true;
        // If Load already fell back to the last good copy, or was never called, there is nothing
        // older to offer.
        return _loadedPath == _path ? Read(_lastGoodPath) ?? [] : [];
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            Write(values);
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                report($"The game cannot be saved just now, but play goes on: {error.Message}");
            }

            _isFailing = true;
        }

        return !_isFailing;
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        _ => throw new JsonException("A preference is a text or a whole number."),
    };

    // By hand, because the first save comes before the title and the serializer is slow to get going.
    private static void WriteJson(Stream file, IReadOnlyDictionary<string, object> values)
    {
        // Disposing the writer on return pushes its buffer into the stream, so the caller's flush
        // to disk covers the whole text.
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                // Values must be int or string; any other type fails this cast, and TrySave does
                // not catch that.
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        // File.Exists is false for a folder, so one of these names held by a folder would
        // otherwise block the draft or the swap.
        foreach (string path in new[] { _path, _lastGoodPath, _draftPath }.Where(Directory.Exists))
        {
            string aside = NextAsidePath();
            Directory.Move(path, aside);
            report($"'{path}' is a folder where a file belongs. It was set aside as '{Path.GetFileName(aside)}'.");
        }

        BeforeStep?.Invoke(SaveStep.Create);
        using (FileStream draft = OwnerOnly.Open(_draftPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            BeforeStep?.Invoke(SaveStep.Write);
            WriteJson(draft, values);
            BeforeStep?.Invoke(SaveStep.Flush);
            // The text must reach the disk before the swap, or a power cut could leave the new
            // name on an incomplete file.
            draft.Flush(flushToDisk: true);
        }

        BeforeStep?.Invoke(SaveStep.Replace);
        // Moving the damaged file away first keeps the swap below from making it the last good
        // copy.
        if (_isLoadedDamaged && _loadedPath is { } damaged && File.Exists(damaged))
        {
            string aside = NextAsidePath();
            File.Move(damaged, aside);
            report($"'{damaged}' holds what the game cannot read. It was set aside as '{Path.GetFileName(aside)}'.");
        }

        _isLoadedDamaged = false;
        _loadedPath = _path;
        // File.Replace needs an existing target. With none, on a first save or after the main file
        // was set aside, a plain move leaves any last good copy untouched.
        if (File.Exists(_path))
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
        }
        else
        {
            File.Move(_draftPath, _path);
        }
    }

    private Dictionary<string, object>? Read(string path)
    {
        // A missing file is no damage, so nothing is reported.
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            OwnerOnly.Narrow(path);
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // Repeated names, a root that is no object, and values such as 1.5 or true all throw
            // here, so one bad entry condemns the whole file. The values are copied out before the
            // document is disposed.
            return document.RootElement.EnumerateObject().ToDictionary(each => each.Name, each => ToValue(each.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException
            or IOException or UnauthorizedAccessException)
        {
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        string aside = NextAsidePath();
        // Judged by existence alone; if the copy proves unreadable too, Load's second Read reports
        // that separately.
        string outcome = path == _path && File.Exists(_lastGoodPath)
            ? "the last good copy is used"
            : "the game starts afresh";
        try
        {
            File.Move(path, aside);
            report($"'{path}' is damaged. It was set aside as '{Path.GetFileName(aside)}' and {outcome}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report($"'{path}' is damaged and could not be set aside; {outcome}.");
        }
    }

    /// <summary>
    /// Gives the first unused number: with 1 and 2 taken, 3. Files and folders both count as taken,
    /// so nothing set aside earlier is overwritten.
    /// </summary>
    private string NextAsidePath() => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(candidate => !Path.Exists(candidate));
}
