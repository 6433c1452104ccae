using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Content;
using Sandbox;

namespace Workbench.Soak;

/// <summary>
/// Plays several copies of the real program side by side for a long time, each in a display of its own, and counts
/// the copies that end when nobody asked them to.
/// </summary>
internal sealed class SoakTool : ITool
{
    /// <summary>The editions that reach the map, taken in turn by the copies.</summary>
    private static readonly Edition[] Editions = [Edition.Free, Edition.Account, Edition.AdsSelfStart];

    public Command Describe()
    {
        var windows = new Option<int>("--windows") { HelpName = "N", Description = "Copies played side by side.", DefaultValueFactory = _ => 4 };
        var minutes = new Option<double>("--minutes") { HelpName = "M", Description = "How long each copy is played.", DefaultValueFactory = _ => 1 };
        var program = new Option<string>("--program")
        {
            HelpName = "PATH",
            Description = "The game's executable; dev.sh gives the published one.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "Mossle"),
        };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Chooses the touches.", DefaultValueFactory = _ => Environment.TickCount };
        var command = new Command("soak", "Plays copies of the real program in windows of their own, until one crashes.")
        {
            windows, minutes, program, seed,
        };
        command.SetAction(parsed => Soak(
            Math.Max(parsed.GetValue(windows), 1),
            TimeSpan.FromMinutes(Math.Max(parsed.GetValue(minutes), 0.1)),
            Path.GetFullPath(parsed.GetValue(program)!),
            parsed.GetValue(seed)));
        return command;
    }

    private static int Soak(int windows, TimeSpan playTime, string program, int seed)
    {
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"There is no program at {program}.");
            return 2;
        }

        // Advertising shows its popups only while it is off, so some copies see each; and a new player's game has
        // no servers at all.
        using var withAds = new SandboxServers();
        using var withoutAds = new SandboxServers { Advertising = { Gate = { IsOpen = false } } };
        // A transfer that fails on the far side is told of there too, so that it can be laid at the right door.
        withAds.Promotion.Content.TellsItsTroubles = withoutAds.Promotion.Content.TellsItsTroubles = true;
        withAds.Start();
        withoutAds.Start();
        string[] segfaultsBefore = KernelLog.Segfaults();

        Console.WriteLine($"Soaking {windows} copies of {program} for {playTime.TotalMinutes:0.#} minutes, seed {seed}.");
        var watch = Stopwatch.StartNew();
        SoakLane[] lanes = [.. Enumerable.Range(0, windows).Select(index => new SoakLane(
            index,
            program,
            Editions[index % Editions.Length],
            ((index + (index / 3)) % 3) switch { 0 => withAds.SettingsPath, 1 => withoutAds.SettingsPath, _ => null },
            seed + index))];
        // Ctrl+C ends the soak early, in good order, so that no display or copy is left behind.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopEarly);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopEarly);
        Task[] playing = [.. lanes.Select(lane => Task.Factory.StartNew(() => lane.Play(playTime), TaskCreationOptions.LongRunning))];
        Task.WaitAll(playing);

        foreach (SoakLane lane in lanes)
        {
            Console.WriteLine(lane.Summary());
        }

        // Other programs on the machine may crash too; only the copies' own threads count.
        HashSet<int> threads = [.. lanes.SelectMany(lane => lane.Threads)];
        string[] newSegfaults = [.. KernelLog.Segfaults().Except(segfaultsBefore)
            .Where(line => KernelLog.ThreadOf(line) is { } thread && threads.Contains(thread))];
        foreach (string line in newSegfaults)
        {
            Console.WriteLine($"kernel: {line}");
        }

        int crashes = lanes.Sum(lane => lane.Crashes);
        int faults = lanes.Sum(lane => lane.Faults.Count);
        double minutesPlayed = lanes.Sum(lane => lane.Played.TotalMinutes);
        Console.WriteLine(
            $"{windows} copies, {minutesPlayed:0.0} minutes played in {watch.Elapsed.TotalMinutes:0.0} minutes, "
            + $"{crashes} crashes, {faults - crashes} other faults, {newSegfaults.Length} new segfaults in the kernel's log.");
        return crashes + faults + newSegfaults.Length == 0 ? 0 : 1;

        void StopEarly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            foreach (SoakLane lane in lanes)
            {
                lane.StopEarly();
            }
        }
    }
}
