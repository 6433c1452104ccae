using Stage.Physics;
using Tovi.Engine.DebugUtils;

/// <summary>Outlines the entity's box collider for a developer.</summary>
public sealed class VisibleCollider : Component
{
    /// <summary>For a tool to call in each frame in which the box should show; the game never does.</summary>
    public void DrawGizmos()
    {
        BoxCollider box = Require<BoxCollider>();
        Vector3 center = Transform.PointToWorld(box.Center);
        Vector3 corner = Transform.PointToWorld(box.Center - box.Size / 2);
        DebugDraw.Instance.Color = new Color(0, 1, 0);
        DebugDraw.Instance.Box(center, Quaternion.Identity, new Bounds(Vector3.Zero, 2 * (center - corner)));
    }
}
