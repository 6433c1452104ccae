using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>Gives memory that the game has finished with back to the system.</summary>
public static unsafe class Housekeeping
{
    private const int OwnMappingThresholdOption = -3;
    private const int OwnMappingBytes = 64 * 1024;

    /// <summary>From now on the running game tidies up after each change of scene, when a pause goes unseen.</summary>
    public static void Start()
    {
        // Left to itself, Linux's heap keeps large freed blocks for each thread that has ever painted a picture.
        if (FromLinuxHeap("mallopt") is { } setOption)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(OwnMappingThresholdOption, OwnMappingBytes);
        }

        SceneLoader.Loaded += Tidy;
    }

    private static void Tidy(string scene)
    {
        bool isStarting = Clock.Frame < World.FramesPerSecond;
        bool wasAdded = scene != SceneLoader.ActiveScene;
        if (isStarting || wasAdded)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FromLinuxHeap("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    private static nint? FromLinuxHeap(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}
