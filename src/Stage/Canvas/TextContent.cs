namespace Stage.Canvas;

/// <summary>What a <see cref="TextField"/> lets the player type.</summary>
public enum TextContent
{
    Anything,
    Digits,
}
