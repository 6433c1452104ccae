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

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
