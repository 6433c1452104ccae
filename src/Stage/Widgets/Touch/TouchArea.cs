using Stage.Physics;

namespace Stage.Widgets;

/// <summary>
/// A box collider that keeps to the size of its entity's widget, or else of the widgets below it,
/// and is never too small for a child's finger.
/// </summary>
public sealed class TouchArea : BoxCollider, IArranged
{
    public const float FingerUnits = 110;

    public TouchArea() => IsTrigger = true;

    /// <summary>Added on every side.</summary>
    public float Padding { get; set; }

    public float MinimumSize { get; set; } = FingerUnits;

    /// <summary>Moves the area off the middle of what it is for, so that a small button keeps clear of a neighbour.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Makes a control touchable, in the way of the root that it is under.</summary>
    internal static void Ensure(Entity entity)
    {
        WidgetRoot? root = entity.GetInParents<WidgetRoot>(includeInactive: true);
        if (root is { IsCanvas: true })
        {
            entity.GetInChildren<Widget>(includeInactive: true)?.CatchesTouches = true;
            return;
        }

        if (entity.Get<Collider>() is null && entity.Get<ITouchShape>() is null)
        {
            entity.Add<TouchArea>();
        }

        // A solid box would stand in the way of whoever walks past the root's place in the world.
        entity.Get<Collider>()?.IsTrigger = true;
        if (entity.Layer == 0)
        {
            entity.Layer = root?.Entity.Layer ?? Layers.Interface;
        }
    }

    void IArranged.AfterWidgets(ref WidgetScope scope)
    {
        Rect area = Get<Widget>() is { } widget && widget.Size != Vector2.Zero
            ? widget.Area
            : Transform.AreaOfChildren();
        Vector3 size = Vector2.Max(area.Size + new Vector2(2 * Padding), new Vector2(MinimumSize)).WithZ(0);
        Vector2 center = area.Center + Offset;
        if (size != Size || center != Center.XY)
        {
            (Size, Center) = (size, center.WithZ(0));
        }
    }
}
