namespace Stage.Widgets;

/// <summary>Makes each column as wide, and each row as high, as the largest child in it.</summary>
public sealed class TableLayout : ChildLayout
{
    /// <summary>The room between neighbours.</summary>
    public Vector2 Spacing { get; set; }

    private protected override Rect CellAround(Transform child)
    {
        Rect area = child.WidgetAreaInParent();
        return Rect.Around(area.Center - child.LocalPosition.XY, area.Size + Spacing);
    }
}
