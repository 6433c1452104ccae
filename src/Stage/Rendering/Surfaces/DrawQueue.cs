namespace Stage.Rendering;

/// <summary>The coarse order of painting, lowest first. Numbers between these behave like the one below them.</summary>
public static class DrawQueue
{
    /// <summary>Sky and far hills: no fog and no bend.</summary>
    public const int Background = 1000;

    /// <summary>The ground, which ends at the horizon and hides what stands beyond it.</summary>
    public const int Ground = 2000;

    /// <summary>Paths, ponds and shadows: on the ground, under everything that stands.</summary>
    public const int Decal = 2500;

    public const int Standing = 3000;

    /// <summary>Over the whole scene: no fog and no bend.</summary>
    public const int Overlay = 4000;

    internal const int BeyondHorizon = Ground - 1;

    internal static bool IsOnGround(int queue) => queue is >= Ground and < Standing;

    internal static bool IsInLandscape(int queue) => queue is >= BeyondHorizon and < Overlay;
}
