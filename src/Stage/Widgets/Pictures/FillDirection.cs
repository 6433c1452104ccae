namespace Stage.Widgets;

/// <summary>The way in which a filled picture grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
}
