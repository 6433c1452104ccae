namespace Stage.Widgets;

/// <summary>Places the active children of its entity in rows: on its first frame, and whenever asked.</summary>
public abstract class ChildLayout : Component
{
    /// <summary>How many go in a row; 0 for all of them.</summary>
    public int Columns { get; set; }

    /// <summary>The point of the whole block that sits on the entity: (0, 1) is its top left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public List<Transform> Children => [.. Transform.Children.Where(child => child.Entity.IsActive)];

    public void Add(Transform child)
    {
        child.SetParent(Transform, keepWorld: false);
        Reposition();
    }

    /// <summary>Closes the gap at once. The child is left without a parent, to be destroyed or put elsewhere.</summary>
    public void Remove(Transform child)
    {
        if (child.Parent == Transform)
        {
            child.SetParent(null, keepWorld: true);
            Reposition();
        }
    }

    public void Reposition()
    {
        List<Transform> children = Children;
        if (children.Count == 0)
        {
            return;
        }

        int columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        Rect[] cells = [.. children.Select(CellAround)];
        float[] widths = new float[columns];
        float[] heights = new float[(cells.Length + columns - 1) / columns];
        foreach ((int index, Rect cell) in cells.Index())
        {
            widths[index % columns] = MathF.Max(widths[index % columns], cell.Width);
            heights[index / columns] = MathF.Max(heights[index / columns], cell.Height);
        }

        var topLeft = new Vector2(-widths.Sum() * Pivot.X, heights.Sum() * (1 - Pivot.Y));
        foreach ((int index, Transform child) in children.Index())
        {
            (int row, int column) = Math.DivRem(index, columns);
            var centre = new Vector2(
                widths[..column].Sum() + widths[column] / 2,
                -heights[..row].Sum() - heights[row] / 2);
            child.LocalPosition = (topLeft + centre - cells[index].Center).WithZ(0);
        }
    }

    protected override void Begin() => Reposition();

    /// <summary>The room that a child takes, measured from its own origin.</summary>
    private protected abstract Rect CellAround(Transform child);
}
