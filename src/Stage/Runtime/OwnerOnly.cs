using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Stage;

/// <summary>
/// Every file and folder that the game makes in its data folder, which only the user who plays may read: the
/// preferences hold a parent's phone number, and the log what the game did. The mode is given when a file is made, so
/// that no umask widens it, and a file or folder that an older game left readable by others is narrowed when it is
/// opened. An atomic replace keeps the mode of its draft. On Windows a user's application data is that user's own
/// already, and nothing is changed.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode ForFiles = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode ForFolders = ForFiles | UnixFileMode.UserExecute;

    private const UnixFileMode OthersModes = UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const int StreamBufferBytes = 4096;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    [UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>Opens or makes a file as <see cref="FileStream"/> would, owner-only however it came to be.</summary>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        FileOptions options = FileOptions.None,
        int bufferSize = StreamBufferBytes)
    {
        var settings = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            Options = options,
            BufferSize = bufferSize,
        };
        if (HasModes && mode is not (FileMode.Open or FileMode.Truncate))
        {
            settings.UnixCreateMode = ForFiles;
        }

        var file = new FileStream(path, settings);
        Narrow(file.SafeFileHandle);
        return file;
    }

    /// <summary>Makes the folder and any missing above it, each owner-only; one that is there is narrowed.</summary>
    public static string CreateFolder(string path)
    {
        if (!HasModes)
        {
            return Directory.CreateDirectory(path).FullName;
        }

        string fullPath = Directory.CreateDirectory(path, ForFolders).FullName;
        Narrow(fullPath);
        return fullPath;
    }

    /// <summary>Takes group and others off a file or folder that is there; the owner's own bits stay.</summary>
    public static void Narrow(string path)
    {
        if (!HasModes)
        {
            return;
        }

        try
        {
            UnixFileMode mode = File.GetUnixFileMode(path);
            if ((mode & OthersModes) != 0)
            {
                File.SetUnixFileMode(path, mode & ~OthersModes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Gone meanwhile, or another user's: either way there is nothing of ours to narrow.
        }
    }

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using FileStream file = Open(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
    }

    public static async Task WriteAllBytesAsync(string path, byte[] bytes, CancellationToken cancellation)
    {
        await using FileStream file = Open(
            path, FileMode.Create, FileAccess.Write, FileShare.None, FileOptions.Asynchronous);
        await file.WriteAsync(bytes, cancellation);
    }

    public static void WriteAllLines(string path, IEnumerable<string> lines) =>
        WriteLines(path, FileMode.Create, lines);

    public static void AppendAllLines(string path, IEnumerable<string> lines) =>
        WriteLines(path, FileMode.Append, lines);

    private static void WriteLines(string path, FileMode mode, IEnumerable<string> lines)
    {
        using var writer = new StreamWriter(Open(path, mode, FileAccess.Write), Utf8);
        foreach (string line in lines)
        {
            writer.WriteLine(line);
        }
    }

    private static void Narrow(SafeFileHandle file)
    {
        if (!HasModes)
        {
            return;
        }

        try
        {
            UnixFileMode mode = File.GetUnixFileMode(file);
            if ((mode & OthersModes) != 0)
            {
                File.SetUnixFileMode(file, mode & ~OthersModes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user's file is read as it is.
        }
    }
}
