namespace Stage.Physics;

/// <summary>A sphere. On a stretched entity it stays round and grows with the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Solid Measure()
    {
        Vector3 scale = WorldScale;
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Solid(WorldCenter, Quaternion.Identity, Vector3.Zero, radius);
    }
}
