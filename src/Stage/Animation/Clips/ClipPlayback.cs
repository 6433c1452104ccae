namespace Stage.Animation;

/// <summary>One named clip of a <see cref="ClipPlayer"/> and how far it has played.</summary>
public sealed class ClipPlayback(string name, Clip clip)
{
    public string Name { get; } = name;

    public Clip Clip { get; } = clip;

    /// <summary>Whether the clip advances and shows.</summary>
    public bool IsEnabled { get; set; }

    /// <summary>How much of the move shows, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>A negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Clip.Seconds > 0 ? Time / Clip.Seconds : 0;
        set => Time = value * Clip.Seconds;
    }

    internal bool HasRunOut => !Clip.Loops && (Speed < 0 ? Time < 0 : Time > Clip.Seconds);
}
