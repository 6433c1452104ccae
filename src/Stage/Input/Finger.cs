namespace Stage.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// A finger in one frame: where it is on the screen and how far it has come since the last, in pixels.
/// </summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime)
{
    /// <summary>The left mouse button arrives as the finger with this number.</summary>
    public const int MouseId = 0;

    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Canceled;
}
