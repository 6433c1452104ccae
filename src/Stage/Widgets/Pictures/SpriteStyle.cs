namespace Stage.Widgets;

public enum SpriteStyle
{
    /// <summary>The picture is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the share given by the fill amount is shown.</summary>
    Filled,
}
