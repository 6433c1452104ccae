namespace Stage.Widgets;

public enum RootScaling
{
    /// <summary>The screen is <see cref="WidgetRoot.Height"/> units high, whatever its pixels.</summary>
    FixedHeight,

    /// <summary>One unit is one pixel of the screen.</summary>
    Pixels,
}
