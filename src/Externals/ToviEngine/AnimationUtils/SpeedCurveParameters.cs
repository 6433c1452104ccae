namespace Tovi.Engine.AnimationUtils;

/// <summary>An animator's speed over the normalised time of one of its states.</summary>
public class SpeedCurveParameters(string animationName, Curve? curve)
{
    public SpeedCurveParameters()
        : this("", null)
    {
    }

    /// <summary>The state's full path.</summary>
    public string AnimationName { get; set; } = animationName;

    public Curve? Curve { get; set; } = curve;
}
