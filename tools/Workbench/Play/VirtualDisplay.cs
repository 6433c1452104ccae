using System.Diagnostics;

namespace Workbench.Play;

/// <summary>
/// An X server of its own, 1280×720, on which the real program runs and is given real clicks and keys, with nobody
/// looking at it but the tools that are pointed at it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a display that nothing else uses and says which, once it is ready, so that two servers
        // started at once never race for one number.
        _server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _ = _server.StandardError.ReadToEndAsync();
        Name = _server.StandardOutput.ReadLine() is { Length: > 0 } number
            ? ":" + number
            : throw new InvalidOperationException("No display server would start.");
    }

    /// <summary>As DISPLAY names it.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool with these words, split at spaces, and gives what it prints.</summary>
    public string Do(string words) => Run(words.Split(' ')).Trim();

    /// <summary>Runs xdotool with the given words on this display, and gives what it printed.</summary>
    public string Run(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        Task<string> errors = tool.StandardError.ReadToEndAsync();
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        _ = errors.Result;
        return output;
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
        _server.WaitForExit();
        _server.Dispose();
    }
}
