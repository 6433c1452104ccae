/*
 * Collects what a point of the screen touches in one root, from a ray against colliders and from
 * enabled touch shapes whose entity has a receiver. Hits are added unsorted, each with the drawing
 * order to sort by.
 */
using Stage.Physics;

namespace Stage.Widgets;

/// <summary>
/// The kit's hit test: a root's colliders under a point, less those that are faded out or clipped away.
/// </summary>
internal static class ColliderHits
{
    public static void Find(WidgetRoot root, Vector2 screen, List<TouchHit> hits)
    {
        Vector3 world = root.ScreenToWorld(screen);
        IEnumerable<Entity> boxes = Rays.Cast(root.Camera.Camera.RayThrough(screen), 2 * WidgetCamera.Reach)
            .Select(hit => hit.Entity);
        IEnumerable<Entity> shapes = root.AllInChildren<ITouchShape>()
            .Where(shape => shape is Component { IsEnabled: true } && shape.Contains(world.XY))
            .Select(shape => ((Component)shape).Entity)
            .Where(entity => entity.Get<ITouchReceiver>() is not null);
        foreach (Entity entity in boxes.Concat(shapes).Where(entity => entity.GetInParents<WidgetRoot>() == root))
        {
            // The order comes first from a widget among the children, but visibility is asked of
            // one among the parents; without such a parent the hit counts.
            Widget? face = entity.GetInChildren<Widget>() ?? entity.GetInParents<Widget>();
            Widget? holder = entity.GetInParents<Widget>();
            if (holder?.IsShownAt(world) ?? true)
            {
                hits.Add(new TouchHit(entity, face?.Order ?? 0));
            }
        }
    }
}
