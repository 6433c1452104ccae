namespace Stage.Widgets;

/// <summary>What the entities above a widget hand down to it.</summary>
internal struct WidgetScope(WidgetRoot root)
{
    public WidgetRoot Root { get; } = root;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The part of the world outside which nothing is seen or touched.</summary>
    public Rect? Clip { get; private set; }

    public int PanelDepth { get; set; }

    /// <summary>Tells apart panels of one depth: the later in the hierarchy is in front.</summary>
    public int PanelSequence { get; set; }

    /// <summary>A change in world space that only the drawing shows, such as a button's squash.</summary>
    public Matrix4x4 Warp { get; set; } = Matrix4x4.Identity;

    public bool IsInteractive { get; set; } = true;

    public bool CatchesTouches { get; set; } = true;

    public void ClipTo(Rect area)
    {
        Vector2 min = Vector2.Max(area.Min, Clip?.Min ?? area.Min);
        Vector2 max = Vector2.Min(area.Max, Clip?.Max ?? area.Max);
        Clip = Rect.Between(min, Vector2.Max(min, max));
    }
}
