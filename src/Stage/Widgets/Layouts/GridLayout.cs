namespace Stage.Widgets;

/// <summary>Puts each child in the middle of a cell of one size.</summary>
public sealed class GridLayout(float cellWidth, float cellHeight) : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(cellWidth, cellHeight);

    private protected override Rect CellAround(Transform child) => Rect.Around(Vector2.Zero, CellSize);
}
