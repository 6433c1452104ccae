namespace Stage.Device;

/// <summary>How much the game asks of the machine that draws it. It plays the same at every setting.</summary>
public static class Quality
{
    static Quality() => GameStatics.OnReset(() => (Level, FrameRate) = (0, World.FramesPerSecond));

    /// <summary>The best first.</summary>
    public static IReadOnlyList<QualityPreset> Presets { get; } = [new("Full", 1), new("Simple", 0.5f)];

    /// <summary>The index of the preset in use. Setting one that does not exist changes nothing.</summary>
    public static int Level
    {
        get;
        set => field = value >= 0 && value < Presets.Count ? value : field;
    }

    public static QualityPreset Current => Presets[Level];

    /// <summary>The most frames to draw a second; steps stay at 60. 0 or less sets the default.</summary>
    public static int FrameRate
    {
        get;
        set => field = value > 0 ? value : World.FramesPerSecond;
    } = World.FramesPerSecond;
}
