using System.Collections;
using Stage.Routines;

namespace Stage.Desktop;

/// <summary>Gives memory that the game has finished with back to the system.</summary>
public static unsafe class Housekeeping
{
    private const int OwnMappingThresholdOption = -3;
    // Blocks from this size up get mappings of their own, which go back to the system as soon as they are freed. The
    // software rasteriser asks for 64 KiB blocks for every picture: at 64 KiB they made 3,000 to 4,500 mappings a
    // second on the untouched map, at 256 KiB none, with the same peak.
    private const int OwnMappingBytes = 256 * 1024;

    // A scene's newcomers build much in their first frames, the map its tiles, while the fader is still shut.
    private const int SettlingFrames = 3;

    /// <summary>From now on the running game tidies up after each change of scene, when a pause goes unseen.</summary>
    public static void Start()
    {
        SetUpHeap();
        SceneLoader.Loaded += Tidy;
    }

    /// <summary>Sets the process's heap as the game plays with it. Once is enough, and more does no harm.</summary>
    public static void SetUpHeap()
    {
        // Left to itself, Linux's heap keeps large freed blocks for each thread that has ever painted a picture.
        if (LinuxLibrary.Find("mallopt") is { } setOption)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(OwnMappingThresholdOption, OwnMappingBytes);
        }
    }

    private static void Tidy(string scene)
    {
        bool isStarting = Clock.Frame < World.FramesPerSecond;
        bool wasAdded = scene != SceneLoader.ActiveScene;
        if (isStarting || wasAdded)
        {
            return;
        }

        Frames.Run(TidyOnceSettled());
    }

    private static IEnumerator TidyOnceSettled()
    {
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            yield return null;
        }

        GiveBack();
    }

    private static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (LinuxLibrary.Find("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
