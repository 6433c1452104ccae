namespace Stage.Animation;

/// <summary>How a change is spread over its time. Clips, tweens and the widgets share this one set.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly and arrives at speed, like a fall.</summary>
    In,

    /// <summary>Starts at speed and slows down, like a throw upwards.</summary>
    Out,

    InOut,

    /// <summary>Draws back a little before setting off.</summary>
    WindUp,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Arrives like a dropped ball.</summary>
    Bounce,

    /// <summary>Arrives at once and rings like a spring.</summary>
    Spring,

    /// <summary>Stays put, then jumps at the end.</summary>
    Step,
}
