namespace Stage;

/// <summary>Runs a game without a window, on a manual clock and in a temporary folder, and keeps its log.</summary>
public class HeadlessHost : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("headless-game-").FullName;

    public HeadlessHost(Func<WorldOptions, WorldOptions>? adjust = null)
    {
        var options = new WorldOptions { DataFolder = _folder };
        World = new World(adjust?.Invoke(options) ?? options);
        Log.Written += Logs.Add;
    }

    public World World { get; private set; }

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> Messages(LogLevel level) =>
        Logs.Where(entry => entry.Level == level).Select(entry => entry.Message);

    /// <summary>The exceptions logged so far, which the caller thereby says it expected.</summary>
    public Exception[] TakeExceptions()
    {
        Exception[] exceptions = [.. Logs.Select(entry => entry.Exception).OfType<Exception>()];
        Logs.RemoveAll(entry => entry.Exception is not null);
        return exceptions;
    }

    public virtual void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * World.FramesPerSecond));

    /// <summary>Steps until the condition holds and tells how many frames that took.</summary>
    public int StepUntil(Func<bool> condition, float withinSeconds = 60)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > withinSeconds * World.FramesPerSecond)
            {
                throw new TimeoutException(
                    $"It did not happen within {withinSeconds} s of game time.{Environment.NewLine}{LastWords()}");
            }

            Step();
        }

        return frames;
    }

    /// <summary>The last warnings and errors of the log, which tell most often why a wait came to nothing.</summary>
    private string LastWords()
    {
        string[] lines =
        [
            .. Logs.Where(entry => entry.Level >= LogLevel.Warning)
                .TakeLast(12)
                .Select(entry => $"  {entry.Level}: {entry.Message}"),
        ];
        return lines.Length == 0
            ? "The game logged no warning or error."
            : string.Join(Environment.NewLine, ["The game last logged:", .. lines]);
    }

    /// <summary>Quits, and starts an empty game with the same folder and preferences.</summary>
    public virtual void Relaunch() => Restart(World.Quit);

    /// <exception cref="AggregateException">The game logged an exception that nobody took.</exception>
    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Logs.Add;
        Directory.Delete(_folder, recursive: true);
        if (TakeExceptions() is [_, ..] exceptions)
        {
            throw new AggregateException("The game logged an exception.", exceptions);
        }
    }

    protected void Restart(Action end)
    {
        WorldOptions options = World.Options with { StartUtc = Clock.UtcNow };
        end();
        World = new World(options);
    }
}
