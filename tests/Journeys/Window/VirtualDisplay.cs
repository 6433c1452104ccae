using System.Diagnostics;

namespace Journeys.Window;

/// <summary>An X server of the test's own, on which the real program runs and is given real clicks and keys.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free display and says which, once it is ready.
        _server =
            Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool with these words and gives what it prints.</summary>
    public string Do(string words)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", words.Split(' '))
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colour that the screen shows at a point, from its top left.</summary>
    public (byte Red, byte Green, byte Blue) ColourAt(int x, int y)
    {
        using Process grabber = Process.Start(new ProcessStartInfo(
            "ffmpeg",
            ["-loglevel", "error", "-f", "x11grab", "-video_size", "1x1", "-i", $"{Name}+{x},{y}", "-frames:v", "1",
                "-f", "rawvideo", "-pix_fmt", "rgb24", "-"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var pixel = new byte[3];
        grabber.StandardOutput.BaseStream.ReadExactly(pixel);
        grabber.WaitForExit();
        return (pixel[0], pixel[1], pixel[2]);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
