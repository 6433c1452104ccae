namespace Stage.Physics;

/// <summary>
/// A shape in its entity's XY plane. It follows the transform at once, and counts only while enabled.
/// </summary>
public abstract class FlatCollider : Component
{
    /// <summary>Whether a point of the world's XY plane lies in an enabled collider on one of those layers.</summary>
    public static bool AnyAt(Vector2 world, int layerMask)
    {
        foreach (FlatCollider collider in FlatWorld.Current.Colliders)
        {
            if ((layerMask & (1 << collider.Entity.Layer)) != 0 && collider.Contains(world))
            {
                return true;
            }
        }

        return false;
    }

    public bool Contains(Vector2 world) => ContainsLocal(Transform.PointToLocal(world.WithZ(0)).XY);

    protected override void OnEnabled() => FlatWorld.Current.Colliders.Add(this);

    protected override void OnDisabled() => FlatWorld.Current.Colliders.Remove(this);

    private protected abstract bool ContainsLocal(Vector2 point);
}
