namespace Stage.Physics;

/// <summary>The inside of a polygon, which may be concave.</summary>
public sealed class OutlineCollider : FlatCollider
{
    public Vector2[] Points { get; set; } = [];

    private protected override bool ContainsLocal(Vector2 point) => Polygon.Contains(Points, point);
}
