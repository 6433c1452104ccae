namespace Stage.Physics;

/// <summary>
/// A capsule that walks on the flat ground at y = 0 and stays upright however its entity is turned. Zones notice
/// only characters. A disabled one cannot walk and is in nobody's way, but zones go on seeing it while it is carried.
/// </summary>
public sealed class CharacterController : Collider
{
    private const float GroundLevel = 0;

    [NotCloned]
    private readonly List<Collider> _bumped = [];

    public CharacterController()
    {
        Center = Vector3.Up;
    }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The mask of the layers whose colliders stand in its way.</summary>
    public int BlockingLayers { get; set; } = ~(1 << Layers.Interface);

    /// <summary>The zones it was in at the last physics step.</summary>
    [NotCloned]
    internal List<Collider> Zones { get; } = [];

    /// <summary>
    /// Moves at once, sliding along obstacles and stopping at the ground. Afterwards the entity's
    /// <see cref="IBumpListener"/>s hear of each obstacle that was met.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.LengthSquared()))
        {
            return;
        }

        Transform.Position = Transform.Position.WithY(MathF.Max(Transform.Position.Y + motion.Y, GroundLevel));
        Transform.Position += PhysicsWorld.Current.Walk(this, motion.XZ, _bumped).OnGround;
        for (int index = 0; index < _bumped.Count; index++)
        {
            Listeners.Tell<IBumpListener>(Entity, _bumped[index], static (listener, other) => listener.OnBump(other));
        }
    }

    internal override Solid Measure()
    {
        Vector3 scale = WorldScale;
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfLength = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Solid(Transform.Position + Center * scale, Quaternion.Identity, Vector3.Up * halfLength, radius);
    }

    protected override void OnCreated() => PhysicsWorld.Current.Characters.Add(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Entity.IsActiveInWorld)
        {
            Zones.Clear();
        }
    }
}
