namespace Stage.Routines;

/// <summary>
/// What a routine may yield. It may also yield null (the next frame), another routine's body or handle,
/// a task or a scene load.
/// </summary>
public sealed class Wait : IAwaited
{
    /// <summary>Keeps a wait of 3 s from lasting 181 frames through rounding.</summary>
    private const double SlackSeconds = 1e-5;

    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    /// <summary>The end of this frame, or of the next if this one is already ending.</summary>
    public static Wait EndOfFrame { get; } = new(() => false);

    bool IAwaited.IsDone => _isOver();

    /// <summary>Game seconds from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds)
    {
        double due = Clock.ExactTime + seconds - SlackSeconds;
        return new Wait(() => Clock.ExactTime >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        double due = Clock.ExactRealTime + seconds - SlackSeconds;
        return new Wait(() => Clock.ExactRealTime >= due);
    }

    /// <summary>The condition is tested once per frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());
}
