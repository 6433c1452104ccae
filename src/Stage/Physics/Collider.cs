namespace Stage.Physics;

/// <summary>
/// A shape that follows its entity and that rays find while it is enabled. A plain one blocks characters; a trigger
/// is a zone, which tells the <see cref="IZoneListener"/>s on its entity about the characters in it.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private PhysicsWorld? _physics;

    /// <summary>In the entity's own space, like the measures of each shape.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public bool IsTrigger
    {
        get;
        set
        {
            _physics?.Remove(this);
            field = value;
            _physics?.Add(this);
        }
    }

    /// <summary>The box in the world that holds the shape, enabled or not.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Its place in its <see cref="ColliderSet"/>.</summary>
    [NotCloned]
    internal int Slot { get; set; }

    /// <summary>It has changed since its set last measured it.</summary>
    [NotCloned]
    internal bool IsStale { get; set; }

    private protected Vector3 WorldCenter => Transform.PointToWorld(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Transform.WorldScale);

    internal abstract Solid Measure();

    protected override void OnEnabled()
    {
        _physics = PhysicsWorld.Current;
        _physics.Add(this);
        Transform.Moved += NoteChange;
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= NoteChange;
        _physics?.Remove(this);
        _physics = null;
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        NoteChange();
    }

    private void NoteChange() => _physics?.NoteChange(this);
}
