namespace Stage.Desktop.Storage;

/// <summary>
/// The folder in which one running game keeps everything. Holding it keeps a second game out. A folder that cannot
/// be written to is only read, and the game writes what it must into a scratch folder that goes when it ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "running.lock";

    // What the system reports for a write to a file system mounted read-only (EROFS).
    private const int ReadOnlyFileSystem = 30;

    private readonly FileStream? _lock;

    private DataFolder(string keptPath, string path, FileStream? heldLock, string? whyNothingIsKept)
    {
        KeptPath = keptPath;
        Path = path;
        _lock = heldLock;
        WhyNothingIsKept = whyNothingIsKept;
    }

    /// <summary>Where the game writes while it runs.</summary>
    public string Path { get; }

    /// <summary>The folder asked for, where the preferences of earlier games are.</summary>
    public string KeptPath { get; }

    /// <summary>Null when what the game writes is kept; otherwise a line for the player that says why it is not.</summary>
    public string? WhyNothingIsKept { get; }

    /// <summary>The folder of that name among the user's application data.</summary>
    public static string DefaultPath(string name) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    /// <exception cref="StartupException">Another game holds the folder, or it cannot be a folder at all.</exception>
    public static DataFolder Open(string path)
    {
        string fullPath;
        try
        {
            fullPath = OwnerOnly.CreateFolder(path);
            string probe = System.IO.Path.Combine(fullPath, System.IO.Path.GetRandomFileName());
            OwnerOnly.Open(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception error) when (IsRefusal(error) && IsReadOnly(path))
        {
            return Unkept(path, error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {error.Message}");
        }

        return new DataFolder(fullPath, fullPath, Lock(fullPath), whyNothingIsKept: null);
    }

    public void Dispose()
    {
        _lock?.Dispose();
        if (WhyNothingIsKept is not null)
        {
            Directory.Delete(Path, recursive: true);
        }
    }

    /// <summary>The system's no, rather than a full disk or a broken one.</summary>
    private static bool IsRefusal(Exception error) =>
        error is UnauthorizedAccessException || error is IOException { HResult: ReadOnlyFileSystem };

    /// <summary>A folder that is there, or that the system will not let us make, but not a file's name.</summary>
    private static bool IsReadOnly(string path) =>
        Directory.Exists(path) || !File.Exists(path) && !Ancestors(path).Any(File.Exists);

    private static IEnumerable<string> Ancestors(string path)
    {
        for (string? parent = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            parent is not null;
            parent = System.IO.Path.GetDirectoryName(parent))
        {
            yield return parent;
        }
    }

    private static DataFolder Unkept(string path, string reason)
    {
        string fullPath = System.IO.Path.GetFullPath(path);
        string scratch = Directory.CreateTempSubdirectory("mossle-unkept-").FullName;
        return new DataFolder(
            fullPath,
            scratch,
            heldLock: null,
            $"The data folder '{fullPath}' cannot be written to, so the game plays but keeps nothing: {reason}");
    }

    /// <summary>The system releases this lock however the process ends, so it is never left stale.</summary>
    private static FileStream Lock(string folder)
    {
        string file = System.IO.Path.Combine(folder, LockFile);
        try
        {
            if (Directory.Exists(file))
            {
                Directory.Move(file, NextAsidePath(file));
            }

            return OwnerOnly.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"Another game is already running on the data folder '{folder}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be locked: {error.Message}");
        }
    }

    private static string NextAsidePath(string path) => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => $"{path}.damaged-{number}")
        .First(candidate => !System.IO.Path.Exists(candidate));
}
