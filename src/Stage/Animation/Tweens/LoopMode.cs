namespace Stage.Animation;

public enum LoopMode
{
    /// <summary>Every round starts again from the beginning.</summary>
    Restart,

    /// <summary>Every other round plays backwards.</summary>
    Yoyo,
}
