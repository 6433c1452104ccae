namespace Content.Map;

/// <summary>A clearing for something to play with. No scenery stands in it, and none hides it from view.</summary>
/// <param name="Name">What it is for.</param>
/// <param name="Place">Its middle on the tile.</param>
/// <param name="Radius">How far round the middle the ground is free.</param>
public sealed record Site(string Name, Vector2 Place, float Radius)
{
    public Vector3 Position => Place.OnGround;

    public Region Region => Land.RegionAt(Place);

    /// <summary>Stands something in the middle of the clearing.</summary>
    public Entity Holding(Entity thing) => thing.At(Position);
}
