namespace Stage.Desktop.Storage;

/// <summary>The folder in which one running game keeps everything. Holding it keeps a second game out.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
    }

    public string Path { get; }

    /// <summary>The folder of that name among the user's application data.</summary>
    public static string DefaultPath(string name) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    /// <exception cref="StartupException">The folder cannot be written to, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            string probe = System.IO.Path.Combine(fullPath, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath, Lock(fullPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>The system releases this lock however the process ends, so it is never left stale.</summary>
    private static FileStream Lock(string folder)
    {
        try
        {
            string file = System.IO.Path.Combine(folder, "running.lock");
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another game is already running on the data folder '{folder}'.");
        }
    }
}
