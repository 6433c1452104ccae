using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;
using Stage.Device;

namespace Stage.Desktop;

/// <summary>Finds out the facts about the machine that only a host can know.</summary>
public static class ThisComputer
{
    /// <summary>Where Linux names the model: of a single-board computer, and of a PC.</summary>
    private static readonly string[] ModelFiles = ["/proc/device-tree/model", "/sys/class/dmi/id/product_name"];

    /// <summary>Sets the running game's machine and graphics facts.</summary>
    public static void Describe(GlWindow window)
    {
        DeviceServices device = DeviceServices.Current;
        device.Machine = device.Machine with
        {
            Model = ModelFiles.Select(ReadModel).FirstOrDefault(model => model != "") ?? device.Machine.Model,
            Name = Environment.MachineName,
            DotsPerInch = device.Machine.DotsPerInch * window.DisplayScale,
        };

        GL gl = window.Gl;
        device.Graphics = new GraphicsFacts
        {
            Name = gl.GetStringS(StringName.Renderer),
            Vendor = gl.GetStringS(StringName.Vendor),
            Version = gl.GetStringS(StringName.Version),
            Level = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
            LargestTexture = gl.GetInteger(GetPName.MaxTextureSize),
            TargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            StencilBits = GlWindow.StencilBits,
            TargetFormats = [nameof(InternalFormat.Rgba8)],
        };
    }

    private static string ReadModel(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file).Trim('\0', '\n', ' ') : "";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
