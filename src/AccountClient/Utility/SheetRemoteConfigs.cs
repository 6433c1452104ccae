/*
 * Downloads a table of texts through AccountApi and publishes it in Texts. Initialize serves
 * coroutines and LoadText serves callbacks; both run Load, which awaits Download and then signals
 * completion. GetData does the parsing and throws on a malformed table, which Download turns into
 * null, so a failed load leaves the previous Texts in place.
 */
using AccountClient.DTO;
using AccountClient.Program;

namespace AccountClient.Utility;

/// <summary>The backend's table of texts. A load always ends, with or without a table.</summary>
public static class SheetRemoteConfigs
{
    private const char CellSeporator = '|';

    static SheetRemoteConfigs() => GameStatics.OnReset(() => Texts = null);

    /// <summary>The last table that was read whole.</summary>
    public static RemoteDataItems? Texts { get; private set; }

    public static char GetPlatformSpecificLineEnd() => '\n';

    public static IEnumerator Initialize()
    {
        bool isComplete = false;
        Log.Info("[SheetRemoteConfigs] Start load file");
        LoadText(() => isComplete = true);
        yield return Wait.Until(() => isComplete);
    }

    public static void LoadText(Action? onComplete) => Load(onComplete).Forget();

    /// <exception cref="ArgumentException">A row is longer than the header, or a name is used twice.</exception>
    public static RemoteDataItems GetData(string cvsRawData)
    {
        string[][] lines =
            [.. cvsRawData.Split(GetPlatformSpecificLineEnd()).Select(line => line.Split(CellSeporator))];
        // The header's first cell heads the key column and is dropped. TrimEnd also removes the
        // carriage return that splitting at the line feed leaves behind.
        string[] columns = [.. lines[0].Skip(1).Select(name => name.TrimEnd())];
        // Zip would silently drop the surplus cells of a long row, so such a row is refused here.
        if (columns.Distinct().Count() < columns.Length || lines.Any(cells => cells.Length > lines[0].Length))
        {
            throw new ArgumentException("The rows do not fit the header.", nameof(cvsRawData));
        }

        var table = new RemoteDataItems();
        foreach (string[] cells in lines.Skip(1))
        {
            // A short row just lacks its last columns: under "id|en|de", the row "hi|Hello" gives
            // only en. A repeated row key makes Add throw.
            table.Add(cells[0], columns.Zip(cells.Skip(1).Select(text => text.TrimEnd())).ToDictionary());
        }

        return table;
    }

    private static async Task Load(Action? onComplete)
    {
        if (await Download() is { } table)
        {
            // Texts is set before onComplete runs, so the callback can already read the new table.
            Texts = table;
            Log.Info("[SheetRemoteConfigs] Complete to load file");
        }
        else
        {
            Log.Error("[SheetRemoteConfigs] Fail to load file");
        }

        onComplete?.Invoke();
    }

    private static async Task<RemoteDataItems?> Download()
    {
        try
        {
            Response response = await AccountApi.GetRemoteServerConfig();
            return response.IsSuccess ? GetData(response.body ?? "") : null;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // An uninitialized AccountApi ends here too; letting its exception through would skip
            // onComplete and leave Initialize waiting.
            return null;
        }
    }
}
