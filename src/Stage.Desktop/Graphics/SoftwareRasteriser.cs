using System.Text;
using Silk.NET.OpenGL;

namespace Stage.Desktop.Graphics;

/// <summary>What the game asks of the software rasteriser that draws where there is no graphics card.</summary>
internal static unsafe class SoftwareRasteriser
{
    private const string PerformanceOption = "LP_PERF";

    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>Whether the current context is drawn by a software rasteriser.</summary>
    public static bool Draws(GL gl) =>
        gl.GetStringS(StringName.Renderer) is { } renderer
        && Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Turns off the rasteriser's shortcut for flat pictures, which draws the minigames more slowly than its general
    /// path does: without it they take about a quarter less time, and the map as long as before. It must be done
    /// before the driver loads. A choice already made in the environment stands.
    /// </summary>
    public static void PreferTheGeneralPath()
    {
        if (Environment.GetEnvironmentVariable(PerformanceOption) is null && LinuxLibrary.Find("setenv") is { } setenv)
        {
            fixed (byte* name = Encoding.UTF8.GetBytes(PerformanceOption + '\0'), value = "no_linear\0"u8)
            {
                ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(name, value, 0);
            }
        }
    }
}
