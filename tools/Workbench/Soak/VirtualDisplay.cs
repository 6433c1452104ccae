using System.Diagnostics;

namespace Workbench.Soak;

/// <summary>A display of its own, 1280×720, with nobody looking at it but the tools that are pointed at it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process _server;

    private VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>As DISPLAY names it.</summary>
    public string Name { get; }

    /// <summary>Starts a display server on a number that nothing else uses.</summary>
    public static VirtualDisplay Start()
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            int number = Random.Shared.Next(300, 1000);
            string socket = $"/tmp/.X11-unix/X{number}";
            if (File.Exists(socket) || File.Exists($"/tmp/.X{number}-lock"))
            {
                continue;
            }

            var server = Process.Start(new ProcessStartInfo(
                "Xvfb", [$":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            _ = server.StandardError.ReadToEndAsync();
            _ = server.StandardOutput.ReadToEndAsync();
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !server.HasExited; Thread.Sleep(50))
            {
                if (File.Exists(socket))
                {
                    return new VirtualDisplay(server, $":{number}");
                }
            }

            server.Kill();
            server.Dispose();
        }

        throw new InvalidOperationException("No display server would start.");
    }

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

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
