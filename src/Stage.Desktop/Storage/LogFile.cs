using System.Text;

namespace Stage.Desktop.Storage;

/// <summary>Writes the whole log to "game.log". A full file becomes "game.old.log", so the two never grow large.</summary>
public sealed class LogFile : IDisposable
{
    internal const int LargestBytes = 512 * 1024;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly string _oldPath;
    private FileStream? _file;
    private bool _isClosed;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "game.log");
        _oldPath = Path.Combine(folder, "game.old.log");

        // The game never opens the old file, which an older game may have left readable by all.
        OwnerOnly.Narrow(_oldPath);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    private void Write(LogEntry entry)
    {
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:u} {entry}{Environment.NewLine}");
        lock (_gate)
        {
            if (_isClosed)
            {
                return;
            }

            try
            {
                WithRoomFor(line.Length).Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs lines of the log, never the game. The preferences report it.
            }
        }
    }

    private FileStream WithRoomFor(int bytes)
    {
        _file ??= Open();
        if (_file.Position + bytes > LargestBytes)
        {
            _file.Dispose();
            _file = null;
            File.Move(_path, _oldPath, overwrite: true);
        }

        return _file ??= Open();
    }

    private FileStream Open() =>
        OwnerOnly.Open(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
