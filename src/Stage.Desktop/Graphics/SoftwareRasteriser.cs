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
    /// Chooses how the rasteriser works, before the driver loads; a choice already made in the environment stands.
    /// </summary>
    /// <remarks>
    /// Its shortcut for flat pictures draws the minigames more slowly than its general path does: without it they take
    /// about a quarter less time, and the map as long as before. Its threads, one a processor, are left as they are:
    /// the game's loop waits for them to finish each picture before it hands over the next.
    /// </remarks>
    public static void Prepare() => Choose(PerformanceOption, "no_rast_linear");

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
