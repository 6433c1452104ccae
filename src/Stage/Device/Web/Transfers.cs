using System.Collections.Concurrent;

namespace Stage.Device;

/// <summary>Runs network and disk work off the frame loop, and times it on the game's own real-time clock.</summary>
public sealed class Transfers : IDisposable
{
    /// <summary>The server address of a build that has no server. It fails at once, without a name look-up.</summary>
    public const string NoServer = "server.invalid";

    /// <summary>What a transfer that ran out of time says, whatever it was waiting for.</summary>
    public const string NoAnswerInTime = "No answer came in time";

    private const long Mebibyte = 1024 * 1024;
    private const int PollMilliseconds = 1;
    private const int MaxPollsPerFrame = 60_000;

    private readonly CancellationTokenSource _gameOver = new();

    public static Transfers Current => World.Current.Service<Transfers>();

    private readonly ConcurrentDictionary<Task, byte> _unfinished = [];

    /// <summary>
    /// Whether frames stand still for running transfers. A manual clock would otherwise reach the time limit long
    /// before the fastest server could answer. A host with a real clock answers no.
    /// </summary>
    public bool HoldsFrames { get; set; } = true;

    /// <summary>
    /// How many of the running transfers the far end is keeping waiting on purpose, as a test's own servers can tell.
    /// Frames stand still only while some other transfer runs: a held answer then costs no wall time, and the limit of
    /// one that is free is not run down while another one is held, even at the same address.
    /// </summary>
    public Func<int> HeldBack { get; set; } = () => 0;

    /// <summary>
    /// The most bytes that one answer of a backend may hold, counted after unpacking: its JSON takes kilobytes. A
    /// larger one fails, so that a faulty server cannot fill the memory.
    /// </summary>
    public long MostAnswerBytes { get; set; } = 4 * Mebibyte;

    /// <summary>The most bytes that one downloaded file may hold: a clip, a picture or a bundle of popups.</summary>
    public long MostFileBytes { get; set; } = 64 * Mebibyte;

    internal CancellationToken GameOver => _gameOver.Token;

    /// <summary>Replaces a file as a whole, so that an interrupted write leaves no stump under its name.</summary>
    public Task WriteFile(string path, byte[] bytes)
    {
        return RunOnFile(path, float.PositiveInfinity, Write);

        async Task<bool> Write(CancellationToken cancellation)
        {
            string draft = path + ".part";
            await OwnerOnly.WriteAllBytesAsync(draft, bytes, cancellation);
            File.Move(draft, path, overwrite: true);
            return true;
        }
    }

    public void Dispose() => _gameOver.Cancel();

    /// <exception cref="TransferException">The time ran out.</exception>
    internal Task<T> RunOnFile<T>(string path, float limitSeconds, Func<CancellationToken, Task<T>> work) =>
        RunInBackground(new Uri(Path.GetFullPath(path)), limitSeconds, (_, stop) => work(stop), CancellationToken.None);

    /// <summary>Gives the result of work with a server on a later frame.</summary>
    /// <exception cref="TransferException">There is no way to the server, or the time ran out.</exception>
    internal async Task<T> Run<T>(
        string address,
        float limitSeconds,
        Func<Uri, CancellationToken, Task<T>> work,
        CancellationToken abandon = default)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed)
            && parsed.Host != NoServer
            && Internet.IsReachable)
        {
            return await RunInBackground(parsed, limitSeconds, work, abandon);
        }

        await Frames.Next();
        throw new TransferException("Cannot reach the server");
    }

    private async Task<T> RunInBackground<T>(
        Uri address,
        float limitSeconds,
        Func<Uri, CancellationToken, Task<T>> work,
        CancellationToken abandon)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_gameOver.Token);
        CancellationToken cancellation = stop.Token;
        double deadline = Clock.ExactRealTime + limitSeconds;
        Task<T> running = Task.Run(() => work(address, cancellation), CancellationToken.None);
        _unfinished[running] = 0;
        try
        {
            await Frames.After(Wait.Until(() =>
                HasEnded(running) || abandon.IsCancellationRequested || Clock.ExactRealTime >= deadline));
        }
        finally
        {
            // One given up on no longer holds the frames, even while it winds down.
            _unfinished.TryRemove(running, out _);
        }

        if (running.IsCompleted)
        {
            return await running;
        }

        stop.Cancel();
        throw new TransferException(NoAnswerInTime);
    }

    private bool HasEnded(Task running)
    {
        for (int polls = 0; polls < MaxPollsPerFrame && !running.IsCompleted && IsAnyAwaited(); polls++)
        {
            Task.WaitAny([running], PollMilliseconds);
        }

        return running.IsCompleted;
    }

    /// <summary>Whether a transfer runs that is not held back, whose answer the frame should wait for.</summary>
    private bool IsAnyAwaited() =>
        HoldsFrames && _unfinished.Count(entry => !entry.Key.IsCompleted) > HeldBack();
}
