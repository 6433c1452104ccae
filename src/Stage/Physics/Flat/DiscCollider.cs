namespace Stage.Physics;

/// <summary>A disc round its entity's origin.</summary>
public sealed class DiscCollider : FlatCollider
{
    public float Radius { get; set; }

    /// <summary>Its contacts with other triggers are told to the <see cref="IContactListener"/> beside it.</summary>
    public bool IsTrigger { get; set; }

    private protected override bool ContainsLocal(Vector2 point) => point.Length() <= Radius;
}
