namespace Stage.Animation;

/// <summary>Carries its entity along a spline, without turning it, and stops at the end.</summary>
public sealed class SplineWalker : Component
{
    private const float SlowestShare = 0.1f;

    /// <summary>The path; with none, or a destroyed one, the walker leaves its entity alone.</summary>
    public Spline? Spline { get; set; }

    /// <summary>From 0 at the start to exactly 1 at the end.</summary>
    public float RelativePosition { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The distance over which it gathers speed at the start and loses it before the end.</summary>
    public float RampDistance { get; set; }

    protected override void Tick()
    {
        if (Spline is not { } spline || !spline.IsAlive() || RelativePosition >= 1)
        {
            return;
        }

        var length = spline.Length;
        var toNearerEnd = MathF.Min(RelativePosition, 1 - RelativePosition) * length;
        var share = toNearerEnd < RampDistance ? MathF.Sqrt(MathF.Max(toNearerEnd, 0) / RampDistance) : 1;
        var step = Speed * MathF.Max(share, SlowestShare) * Clock.Delta;
        RelativePosition = length > 0 ? MathF.Min(RelativePosition + step / length, 1) : 1;
        Transform.Position = spline.PositionAt(RelativePosition);
    }
}
