/*
 * Measures how long two programs take to show something, each started as a process of its own, and
 * reports both medians and their ratio. Time does the starting, timing and killing, while its
 * callers pass in how to tell that the wait is over: a line on standard output for the bare
 * window, a line in the log for the game.
 */
using System.Diagnostics;
using Mossle;

namespace Workbench.Benchmarks;

/// <summary>From the start of a process to the title, against a bare window. The two take turns, and medians count.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    /// <summary>
    /// Odd, so that Rounds / 2 picks the true middle: index 3 of the seven sorted values.
    /// </summary>
    private const int Rounds = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LookAgainAfter = TimeSpan.FromMilliseconds(4);

    public string Name => "start";

    public void Run(Bench bench)
    {
        (double Floor, double Title)[] rounds =
            [.. Enumerable.Range(0, Rounds).Select(_ => (TimeBareWindow(), TimeTitle()))];
        double floor = rounds.Select(round => round.Floor).Order().ElementAt(Rounds / 2);
        double title = rounds.Select(round => round.Title).Order().ElementAt(Rounds / 2);
        bench.Report("floor_start_s", floor);
        bench.Report("first_picture_s", title);
        bench.Report("first_picture_floors", title / floor);
    }

    private static double TimeBareWindow() => Time("BareWindow", [], process =>
    {
        if (process.StandardOutput.ReadLine() is null)
        {
            throw new InvalidOperationException("The bare window showed nothing.");
        }
    });

    private static double TimeTitle()
    {
        // A new folder for each round, so a title line found in the log can only come from this
        // start.
        string data = Directory.CreateDirectory(Path.Combine(Folders.Data, Path.GetRandomFileName())).FullName;
        string log = Path.Combine(data, "game.log");
        return Time("Mossle", ["--data", data], process =>
        {
            var watch = Stopwatch.StartNew();
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(TitleWatch.LogLine))
            {
                // The wait is also the pause between two looks at the log, and it returns true at
                // once if the game exits early.
                if (process.WaitForExit(LookAgainAfter) || watch.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game never showed its title.");
                }
            }
        });
    }

    /// <summary>Starts a program where the scripts put it for players, and gives the seconds until the wait ends.</summary>
    private static double Time(string program, string[] arguments, Action<Process> wait)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "../../../precompiled", program, program);
        var start = new ProcessStartInfo(Path.GetFullPath(path), arguments) { RedirectStandardOutput = true };
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        try
        {
            wait(process);
            // Read before the finally block runs, so that ending the process is not part of the
            // figure.
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            process.Kill();
            // Without this, the dying program could still take processor time from the next round.
            process.WaitForExit();
        }
    }
}
