namespace Stage.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The axis it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction { get; set => Reshape(ref field, Math.Clamp(value, 0, 2)); } = 1;

    internal override Solid Measure()
    {
        Vector3 scale = WorldScale;
        float radius = Radius * MathF.Max(scale[(Direction + 1) % 3], scale[(Direction + 2) % 3]);
        float halfLength = MathF.Max(Height * scale[Direction] / 2 - radius, 0);
        return new Solid(WorldCenter, Transform.Rotation, Vector3.Zero.WithElement(Direction, halfLength), radius);
    }
}
