using System.Diagnostics;
using System.Globalization;
using Content;
using Tovi.UI;
using Workbench.Play;

namespace Workbench.Soak;

/// <summary>
/// One copy of the real program in a display of its own, played by touches as a child plays it: walking, tapping,
/// the back key, a window made larger and smaller, hidden and shown again, while another program reads the screen.
/// </summary>
/// <remarks>
/// The back key on the map ends the game, and the game says so in its log, so a copy that ends well after saying it
/// has been asked to, and starts again; now and then straight in a minigame, as another way in. Any other end is a
/// fault, and so is anything the program prints or logs as an error, but for the failed requests of a copy that has no
/// servers to talk to, as a new player's game has none before its settings are made, and for requests that timed out
/// while the machine had more work than processors, which the loopback servers then share with everything else.
/// </remarks>
internal sealed class SoakLane(int index, string program, Edition edition, string? settings, int seed)
{
    /// <summary>Only a bound for a copy that is going wrong.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// How long after the back key an end was once taken for asked; the ends seen later than that are counted, to
    /// show what a rule by time got wrong.
    /// </summary>
    private static readonly TimeSpan LateQuit = TimeSpan.FromSeconds(5);

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 720), (960, 640), (800, 600), (640, 480), (720, 720)];

    // Where the big buttons of the windows, the map's corners and the grown-ups' questions usually are; a child taps
    // what is there to tap more often than the empty sky.
    private static readonly (int X, int Y)[] Buttons = [(470, 497), (810, 497), (640, 585), (995, 72), (1200, 75), (75, 75), (640, 360)];

    private static readonly string[] Scenes = ["Fishing", "EraserAutumn", "HiddenObj", "Constructor", "Plastic", "Wearing", "PhotoHunting"];

    private readonly Random _chance = new(seed);
    private readonly string _folder = Directory.CreateTempSubdirectory($"mossle-soak-{index}-").FullName;
    private readonly HashSet<string> _scenes = [];
    private readonly HashSet<int> _threads = [];
    private GameLog? _log;
    private Process? _game;
    private Task<string>? _printed;
    private string _window = "";
    private bool _wasAskedToQuit;
    private int _starts;
    private int _askedEnds;
    private int _lateAskedEnds;
    private long _lastBack;
    private int _gestures;
    private int _resizes;
    private int _hidings;
    private int _reads;
    private int _lines;
    private int _closings;
    private int _timeoutsUnderLoad;
    private volatile bool _isStopping;

    public int Crashes { get; private set; }

    public List<string> Faults { get; } = [];

    public TimeSpan Played { get; private set; }

    /// <summary>Every thread that a copy of this lane has had, to tell its crashes in the kernel's log.</summary>
    public IReadOnlySet<int> Threads => _threads;

    private string Name => $"copy {index} ({edition.Name}{(settings is null ? ", no servers" : "")})";

    public void Play(TimeSpan playTime)
    {
        try
        {
            using var display = new VirtualDisplay();
            var watch = Stopwatch.StartNew();
            long nextRead = 0;
            long sessionEnd = 0;
            while (watch.Elapsed < playTime && !_isStopping)
            {
                // Now and then the window is closed, and the game started again, as a child's parent does.
                if (_game is { HasExited: false } && watch.ElapsedMilliseconds >= sessionEnd)
                {
                    Stop();
                }

                if (_game is null || _game.HasExited)
                {
                    Start(display);
                    sessionEnd = watch.ElapsedMilliseconds + _chance.Next(60_000, 240_000);
                }

                if (watch.ElapsedMilliseconds >= nextRead)
                {
                    ReadScreen(display);
                    nextRead = watch.ElapsedMilliseconds + _chance.Next(2_000, 8_000);
                }

                Act(display);
                Check();
            }

            Played = watch.Elapsed;
            Stop();
        }
        catch (Exception error)
        {
            Fault($"the soak itself failed: {error.Message}");
            _game?.Kill(entireProcessTree: true);
        }
        finally
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>Has the lane end its play at the next turn, as if its time were up.</summary>
    public void StopEarly() => _isStopping = true;

    public string Summary() =>
        $"{Name}: {Played.TotalMinutes:0.0} min, {_starts} starts, {_askedEnds} ends by the back key ({_lateAskedEnds} seen more than {LateQuit.TotalSeconds:0} s after it), {_closings} closings, {_gestures} gestures, "
        + $"{_timeoutsUnderLoad} time-outs under load, "
        + $"{_resizes} resizes, {_hidings} hidings, {_reads} screen reads, {_lines} lines logged, {Crashes} crashes, scenes {string.Join(' ', _scenes.Order())}"
        + string.Concat(Faults.Select(fault => $"{Environment.NewLine}  FAULT {fault}"));

    private void Start(VirtualDisplay display)
    {
        List<string> arguments = ["--data", _folder, "--edition", edition.Name, "--size", "1280x720"];
        if (settings is not null)
        {
            arguments.AddRange(["--settings", settings]);
        }

        if (_starts > 0 && _chance.Next(3) == 0)
        {
            arguments.AddRange(["--scene", Scenes[_chance.Next(Scenes.Length)]]);
        }

        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        _log = new GameLog(_folder);
        _wasAskedToQuit = false;
        _game = Process.Start(start)!;
        _printed = Task.WhenAll(_game.StandardOutput.ReadToEndAsync(), _game.StandardError.ReadToEndAsync())
            .ContinueWith(both => string.Concat(both.Result).Trim(), TaskScheduler.Default);
        _starts++;

        _window = "";
        for (var watch = Stopwatch.StartNew(); _window == "" && !_game.HasExited; Thread.Sleep(250))
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException($"{Name} showed no window.");
            }

            _window = display.Run("search", "--name", "^Mossle$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .FirstOrDefault() ?? "";
        }
    }

    /// <summary>One thing that a child does, chosen by chance.</summary>
    private void Act(VirtualDisplay display)
    {
        int roll = _chance.Next(100);
        (int x, int y) = _chance.Next(2) == 0 ? (_chance.Next(40, 1240), _chance.Next(40, 680)) : NearAButton();
        if (roll < 55)
        {
            Walk(display);
        }
        else if (roll < 77)
        {
            display.Run("mousemove", $"{x}", $"{y}", "click", "1");
            _gestures++;
        }
        else if (roll < 82)
        {
            display.Run("key", "Escape");
            _lastBack = Stopwatch.GetTimestamp();
            _gestures++;
        }
        else if (roll < 88 && _window != "")
        {
            (int width, int height) = Sizes[_chance.Next(Sizes.Length)];
            display.Run("windowsize", _window, $"{width}", $"{height}");
            _resizes++;
        }
        else if (roll < 92 && _window != "")
        {
            // With no window manager to do it, the window gets its focus back itself, as a restored window does.
            display.Run(
                "windowunmap", _window, "sleep", $"{_chance.Next(2, 30) / 10.0:0.0}",
                "windowmap", "--sync", _window, "windowfocus", "--sync", _window);
            _hidings++;
        }

        Thread.Sleep(_chance.Next(100, 1500));
    }

    private (int X, int Y) NearAButton()
    {
        (int x, int y) = Buttons[_chance.Next(Buttons.Length)];
        return (x + _chance.Next(-30, 30), y + _chance.Next(-20, 20));
    }

    /// <summary>A finger held down near the middle and led off in one of eight directions for a few seconds.</summary>
    private void Walk(VirtualDisplay display)
    {
        double angle = _chance.Next(8) * Math.PI / 4;
        (double x, double y) = (640 + _chance.Next(-100, 100), 380 + _chance.Next(-80, 80));
        List<string> gesture = ["mousemove", $"{x:0}", $"{y:0}", "mousedown", "1"];
        for (int step = 0, steps = _chance.Next(10, 60); step < steps; step++)
        {
            (x, y) = (Math.Clamp(x + (Math.Cos(angle) * 8), 5, 1275), Math.Clamp(y + (Math.Sin(angle) * 8), 5, 715));
            gesture.AddRange(["sleep", "0.05", "mousemove", $"{x:0}", $"{y:0}"]);
        }

        gesture.AddRange(["mouseup", "1"]);
        display.Run([.. gesture]);
        _gestures++;
    }

    /// <summary>Another program takes two seconds of the screen, at ten pictures a second, and is not waited for.</summary>
    private void ReadScreen(VirtualDisplay display)
    {
        var start = new ProcessStartInfo(
            "ffmpeg",
            ["-loglevel", "quiet", "-f", "x11grab", "-framerate", "10", "-video_size", "1280x720", "-i", display.Name, "-t", "2", "-f", "null", "-"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        if (Process.Start(start) is { } reader)
        {
            _ = reader.WaitForExitAsync().ContinueWith(_ => reader.Dispose(), TaskScheduler.Default);
            _reads++;
        }
    }

    /// <summary>Looks at what the copy logged, and at how it ended if it has.</summary>
    private void Check()
    {
        Process game = _game!;
        NoteThreads(game);
        ReadLog();
        if (!game.HasExited)
        {
            return;
        }

        // What it wrote just before it ended says whether it was asked to.
        game.WaitForExit();
        ReadLog();
        string printed = _printed!.Result;
        if (game.ExitCode == 0 && _wasAskedToQuit && printed == "")
        {
            _askedEnds++;
            _lateAskedEnds += Stopwatch.GetElapsedTime(_lastBack) > LateQuit ? 1 : 0;
            return;
        }

        if (game.ExitCode >= 128)
        {
            Crashes++;
        }

        Fault($"ended unasked with {Describe(game.ExitCode)}{(printed == "" ? "" : $": {printed}")}");
    }

    /// <summary>Ends the copy as a closed window does, and expects it to end well.</summary>
    private void Stop()
    {
        if (_game is not { HasExited: false } game)
        {
            return;
        }

        _closings++;
        using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
        {
            signal.WaitForExit();
        }

        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            Fault("did not end within two minutes of SIGTERM");
            return;
        }

        ReadLog();
        if (game.ExitCode != 0 || _printed!.Result is { Length: > 0 } printed)
        {
            Crashes += game.ExitCode >= 128 ? 1 : 0;
            Fault($"ended on SIGTERM with {Describe(game.ExitCode)}: {_printed!.Result}");
        }
    }

    private void ReadLog()
    {
        foreach (string line in _log!.NewLines())
        {
            _lines++;
            _wasAskedToQuit |= line.Contains(MapPopup.BackKeyQuits, StringComparison.Ordinal);
            if (GameLog.SceneOf(line) is { } scene)
            {
                _scenes.Add(scene);
            }

            if (!GameLog.IsFault(line) || (settings is null && GameLog.IsFailedRequest(line)))
            {
                continue;
            }

            if (GameLog.IsTimeout(line) && IsOverloaded())
            {
                _timeoutsUnderLoad++;
                continue;
            }

            Fault($"logged: {line}");
        }
    }

    /// <summary>Whether more is waiting to run than there are processors, by the last minute's average.</summary>
    private static bool IsOverloaded()
    {
        string average = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        return double.Parse(average, CultureInfo.InvariantCulture) > Environment.ProcessorCount;
    }

    private void NoteThreads(Process game)
    {
        try
        {
            foreach (string task in Directory.EnumerateDirectories($"/proc/{game.Id}/task"))
            {
                _threads.Add(int.Parse(Path.GetFileName(task), System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        catch (IOException)
        {
            // It has just ended.
        }
    }

    private void Fault(string fault)
    {
        lock (Faults)
        {
            Faults.Add(fault);
        }

        Console.WriteLine($"{Name}: {fault}");
    }

    private static string Describe(int code) => code > 128 ? $"signal {code - 128} (exit {code})" : $"exit {code}";
}
