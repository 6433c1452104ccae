using System.Diagnostics;

namespace Workbench.Play;

/// <summary>The game's own executable in a process of its own.</summary>
public sealed class RealProgram : IDisposable
{
    // Only a bound for a test that is going wrong; no test passes or fails by the time it takes. A machine under a
    // load of 200 takes minutes for what takes seconds on a calm one.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan LookAgainAfter = TimeSpan.FromMilliseconds(100);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly Task<string> _output;

    public RealProgram(IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(Executable, arguments, environment)
    {
    }

    private RealProgram(string file, IEnumerable<string> arguments, (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    public bool HasEnded => _process.HasExited;

    private static string Executable => Path.Combine(AppContext.BaseDirectory, "Mossle");

    /// <summary>The program with its error output going to a file, such as one on a full disk, and not to a pipe.</summary>
    public static RealProgram WritingErrorsTo(
        string file, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) => new(
        "sh", ["-c", "errors=$1; shift; exec \"$@\" 2>\"$errors\"", "sh", file, Executable, .. arguments], environment);

    /// <summary>The program under this umask, which no file of its own should depend on.</summary>
    public static RealProgram WithUmask(
        string umask, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) => new(
        "sh", ["-c", "umask $1; shift; exec \"$@\"", "sh", umask, Executable, .. arguments], environment);

    /// <summary>Waits for something that the program does, with a nudge between looks if one is given.</summary>
    public void WaitUntil(Func<bool> condition, Action? nudge = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(LookAgainAfter))
        {
            if (_process.HasExited && !condition())
            {
                throw new InvalidOperationException("The program has ended: " + _errors.Result);
            }

            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException("The program never got there.");
            }

            nudge?.Invoke();
        }
    }

    /// <summary>Asks it to end in good order.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();

    public void Kill() => _process.Kill();

    /// <summary>Waits for the end, and gives the exit code with all that was printed.</summary>
    public (int Code, string Printed) End()
    {
        return _process.WaitForExit(Patience)
            ? (_process.ExitCode, (_output.Result + _errors.Result).Trim())
            : throw new TimeoutException("The program did not end.");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
