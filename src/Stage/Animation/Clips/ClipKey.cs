namespace Stage.Animation;

/// <summary>
/// A value to reach at a time in seconds, and how to get there. Written as <c>(0.3, 25)</c> or
/// <c>(0.3, 25, Ease.Out)</c>.
/// </summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease)
{
    public static implicit operator ClipKey((double Time, double Value) key) =>
        new((float)key.Time, (float)key.Value, Ease.InOut);

    public static implicit operator ClipKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
