using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Stage.Desktop.Storage;
using Tovi.State;
using Workbench.Play;

namespace Workbench.Monkeys;

/// <summary>
/// Kills the real program while it saves, again and again on one data folder. Every start counts itself in the
/// saved game, so the old game and the new one differ by one.
/// </summary>
public sealed class SaveKiller(int seed) : IDisposable
{
    /// <summary>A save takes about this long from its first byte, so the kills spread over all its steps.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(2);

    private readonly string _folder = Directory.CreateTempSubdirectory("mossle-kills-").FullName;
    private readonly Random _chance = new(seed);

    /// <summary>The kills that left a save unfinished, and so the old game.</summary>
    public int OldGames { get; private set; }

    public int NewGames { get; private set; }

    private string LogPath => Path.Combine(_folder, "game.log");

    /// <summary>Throws unless each next start loads the old game or the new one, without a complaint.</summary>
    public void Kill(int times)
    {
        PlayAndQuit("Loading game state");
        for (int time = 0; time < times; time++)
        {
            int old = SavedStarts();
            KillOnce();
            int now = SavedStarts();
            OldGames += now == old ? 1 : 0;
            NewGames += now == old + 1 ? 1 : 0;
            Require(now == old || now == old + 1, $"The game of start {old} has become that of start {now}.");
        }

        PlayAndQuit("Game state loaded");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private void PlayAndQuit(string awaitedLine)
    {
        using RealProgram game = Start(awaitedLine);
        game.Terminate();
        (int code, string printed) = game.End();
        Require(code == 0 && printed == "", $"The game ended with {code}: {printed}");
    }

    private void KillOnce()
    {
        using RealProgram game = Start("Game state loaded");

        // The last kill may have left its draft, so a new one shows by its time.
        var draft = new FileInfo(Path.Combine(_folder, "preferences.new.json"));
        DateTime before = draft.LastWriteTimeUtc;
        long leastBytes = _chance.Next(4) == 0 ? 0 : 1;
        TimeSpan delay = LongestDelay * _chance.NextDouble();
        game.Terminate();

        // Spinning, because the shortest sleep outlasts a save.
        while (!game.HasEnded && !(draft.Exists && draft.LastWriteTimeUtc != before && draft.Length >= leastBytes))
        {
            draft.Refresh();
        }

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
        {
            Thread.SpinWait(1);
        }

        game.Kill();
        string printed = game.End().Printed;
        Require(printed == "", $"The game complained: {printed}");
    }

    private RealProgram Start(string awaitedLine)
    {
        File.Delete(LogPath);
        var game = new RealProgram(["--data", _folder, "--size", "320x240"], ("SDL_VIDEO_DRIVER", "offscreen"));
        try
        {
            game.WaitUntil(() => File.Exists(LogPath) && File.ReadAllText(LogPath) is var log
                && log.Contains(awaitedLine) && log.Contains("Push popup: Hud"));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private int SavedStarts()
    {
        var file = new PreferenceFile(_folder, report: line => throw new InvalidOperationException(line));
        return (int)JObject.Parse((string)file.Load()[PrefsStateSerializer.MapStateKey])["mapEnteringsCounter"]!;
    }
}
