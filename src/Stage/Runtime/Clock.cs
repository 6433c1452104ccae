namespace Stage;

/// <summary>All the time the game knows. It moves only when the host steps a frame or lets time pass.</summary>
public static class Clock
{
    public const float PhysicsStep = World.FrameSeconds;

    /// <summary>A longer frame would turn a tap into a hold and carry things through walls.</summary>
    private const float LongestDeltaSeconds = 1f / 3;

    private static DateTime _startUtc;
    private static TimeZoneInfo _zone = TimeZoneInfo.Utc;

    public static int Frame { get; private set; }

    /// <summary>Game seconds per real second; 0 stops game time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame, or of this step during a physics step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real seconds since the start, pauses included.</summary>
    public static float RealTime => (float)ExactRealTime;

    public static DateTime UtcNow => _startUtc.AddSeconds(ExactRealTime);

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, _zone);

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    /// <summary>Lets real time pass without a frame, as it does during a pause.</summary>
    public static void Skip(double realSeconds) => ExactRealTime += realSeconds;

    internal static void Reset(DateTime startUtc, TimeZoneInfo zone)
    {
        _startUtc = startUtc;
        _zone = zone;
        Frame = 0;
        Scale = 1;
        Delta = RealDelta = World.FrameSeconds;
        ExactTime = ExactRealTime = 0;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestDeltaSeconds);
        Delta = RealDelta * Scale;
        ExactTime += Delta;
        ExactRealTime += realSeconds;
    }
}
