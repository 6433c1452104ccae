namespace Stage.Physics;

/// <summary>
/// Finds the enabled colliders along a ray, zones included, nearest first and as they stand at the moment of asking.
/// One that the ray starts in is hit at distance 0.
/// </summary>
public static class Rays
{
    private const int EveryLayer = ~0;

    public static List<RayHit> Cast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = EveryLayer)
    {
        List<RayHit> hits = [];
        Cast(ray, hits, maxDistance, layerMask);
        return hits;
    }

    /// <summary>Replaces the contents of the caller's list, and so allocates nothing.</summary>
    public static void Cast(
        Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int layerMask = EveryLayer)
    {
        hits.Clear();
        PhysicsWorld physics = PhysicsWorld.Current;
        physics.Obstacles.Cast(ray, maxDistance, layerMask, hits);
        physics.Zones.Cast(ray, maxDistance, layerMask, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
