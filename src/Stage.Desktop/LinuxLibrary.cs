using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>The system's C library, where there is the one of Linux.</summary>
internal static class LinuxLibrary
{
    /// <summary>The address of one of its functions, or null on another system.</summary>
    public static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}
