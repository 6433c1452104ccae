namespace Stage.Physics;

/// <summary>Something that slides in its parent's XY plane, as on a table. Lengths are in its parent's units.</summary>
public sealed class FlatBody : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>The share of its speed that it loses in each physics step.</summary>
    public float Friction { get; set; }

    public Vector2 Position
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = value.WithZ(Transform.LocalPosition.Z);
    }

    internal void Slide(float seconds)
    {
        if (Velocity != Vector2.Zero)
        {
            Position += Velocity * seconds;
            Velocity = Velocity.IsNear(Vector2.Zero) ? Vector2.Zero : Velocity * (1 - Friction);
        }
    }

    protected override void OnEnabled() => FlatWorld.Current.Bodies.Add(this);

    protected override void OnDisabled() => FlatWorld.Current.Bodies.Remove(this);
}
