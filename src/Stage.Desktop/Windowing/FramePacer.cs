namespace Stage.Desktop.Windowing;

/// <summary>Turns the time that has really passed into whole steps at 60 Hz, whatever the display's rate.</summary>
internal sealed class FramePacer
{
    /// <summary>A slower machine plays in slow motion instead of falling ever further behind.</summary>
    private const int MostStepsPerPicture = 5;

    /// <summary>A step may come this early, or a 60 Hz display's jitter would drop and double steps by turns.</summary>
    private const double LeewaySeconds = World.FrameSeconds / 8;

    private double _owedSeconds = World.FrameSeconds;
    private int _owedPictureSixtieths;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(World.FrameSeconds - _owedSeconds, 0));

    /// <summary>How many steps are due, and how many seconds are given up instead of being caught up.</summary>
    public (int Steps, double SkippedSeconds) Take(double elapsedSeconds)
    {
        _owedSeconds += elapsedSeconds;
        int due = (int)((_owedSeconds + LeewaySeconds) / World.FrameSeconds);
        _owedSeconds -= due * (double)World.FrameSeconds;
        int steps = Math.Min(due, MostStepsPerPicture);
        return (steps, (due - steps) * (double)World.FrameSeconds);
    }

    /// <summary>Whether to draw after these steps, when at most so many pictures a second are wanted.</summary>
    public bool TakePicture(int steps, int picturesPerSecond)
    {
        _owedPictureSixtieths += steps * Math.Min(picturesPerSecond, World.FramesPerSecond);
        bool isDue = _owedPictureSixtieths >= World.FramesPerSecond;
        _owedPictureSixtieths %= World.FramesPerSecond;
        return isDue;
    }
}
