using System.Globalization;
using System.Text;
using Silk.NET.OpenGL;

namespace Stage.Desktop.Graphics;

/// <summary>What the game asks of the software rasteriser that draws where there is no graphics card.</summary>
internal static unsafe class SoftwareRasteriser
{
    private const string PerformanceOption = "LP_PERF";
    private const string ThreadsOption = "LP_NUM_THREADS";

    // The game's loop, which steps, composes and hands pictures over, and the display, which takes each one in.
    private const int GameThreads = 2;
    private const int FewestProcessorsToShare = 8;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>Whether the current context is drawn by a software rasteriser.</summary>
    public static bool Draws(GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } renderer
        && Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Chooses how the rasteriser works, before the driver loads; a choice already made in the environment stands.
    /// </summary>
    /// <remarks>
    /// Its shortcut for flat pictures draws the minigames more slowly than its general path does: without it they take
    /// about a quarter less time, and the map as long as before. Left alone, its threads, one a processor, would
    /// leave none to the game's own loop and to the display. Where there are few processors, the rasteriser has them all.
    /// </remarks>
    public static void Prepare()
    {
        Choose(PerformanceOption, "no_rast_linear");
        int processors = Environment.ProcessorCount;
        if (processors >= FewestProcessorsToShare)
        {
            Choose(ThreadsOption, (processors - GameThreads).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void Choose(string option, string value)
    {
        if (Environment.GetEnvironmentVariable(option) is null && LinuxLibrary.Find("setenv") is { } setenv)
        {
            fixed (byte* name = Encoding.UTF8.GetBytes(option + '\0'), text = Encoding.UTF8.GetBytes(value + '\0'))
            {
                ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(name, text, 0);
            }
        }
    }
}
