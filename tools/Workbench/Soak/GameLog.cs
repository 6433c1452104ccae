using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Stage.Device;

namespace Workbench.Soak;

/// <summary>Follows the log that a copy writes in its data folder, from where it stood when the copy started.</summary>
internal sealed partial class GameLog
{
    private readonly string _path;
    private readonly string _oldPath;
    private readonly List<byte> _unfinished = [];
    private long _read;

    public GameLog(string folder)
    {
        _path = Path.Combine(folder, "game.log");
        _oldPath = Path.Combine(folder, "game.old.log");
        _read = File.Exists(_path) ? new FileInfo(_path).Length : 0;
    }

    /// <summary>Whether a line says that something went wrong.</summary>
    public static bool IsFault(string line) =>
        Entry().Match(line) is { Success: true } entry && entry.Groups[1].Value == "Error";

    /// <summary>Whether an error line only says that a server could not be reached, or gave no value.</summary>
    public static bool IsFailedRequest(string line) =>
        line.Contains("ConnectionError", StringComparison.Ordinal)
        || line.Contains("Fail to recieve remote config", StringComparison.Ordinal);

    /// <summary>
    /// Whether an error line says that a request or a download ran out of time: by the game's own limit on the whole
    /// transfer, or by the system's on one step of it.
    /// </summary>
    public static bool IsTimeout(string line) =>
        line.Contains(Transfers.NoAnswerInTime, StringComparison.Ordinal)
        || line.Contains("timed out", StringComparison.OrdinalIgnoreCase);

    /// <summary>The scene that a line says the game has entered, if it says so.</summary>
    public static string? SceneOf(string line) =>
        Scene().Match(line) is { Success: true } scene ? scene.Groups[1].Value : null;

    /// <summary>The whole lines written since the last look. A log that has grown full goes on in a new file.</summary>
    public IEnumerable<string> NewLines()
    {
        if (File.Exists(_path) && new FileInfo(_path).Length < _read)
        {
            _unfinished.AddRange(ReadFrom(_oldPath, _read));
            _read = 0;
        }

        byte[] fresh = ReadFrom(_path, _read);
        _read += fresh.Length;
        _unfinished.AddRange(fresh);
        int end = _unfinished.LastIndexOf((byte)'\n');
        if (end < 0)
        {
            return [];
        }

        string text = Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(_unfinished)[..end]);
        _unfinished.RemoveRange(0, end + 1);
        return text.Split('\n');
    }

    private static byte[] ReadFrom(string path, long offset)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (offset >= file.Length)
            {
                return [];
            }

            file.Seek(offset, SeekOrigin.Begin);
            var bytes = new byte[file.Length - offset];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ (\w+): ")]
    private static partial Regex Entry();

    [GeneratedRegex(@"Updated banner for scene: (\w+)")]
    private static partial Regex Scene();
}
