namespace Stage.Physics;

/// <summary>A box, which may be flat: rays find one of no thickness.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Solid Measure() => new(WorldCenter, Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}
