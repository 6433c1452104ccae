namespace Stage.Widgets;

/// <summary>
/// On the content of a scroll view: when enabled and after every drag, springs the view so that the child nearest
/// to its middle ends up there.
/// </summary>
public class CentreOnChild : Component
{
    public float SpringStrength { get; set; } = 8;

    /// <summary>A drag longer than this turns the page even if the same child is still nearest; 0 for never.</summary>
    public float NextPageThreshold { get; set; }

    /// <summary>Called when the spring has come to rest.</summary>
    public Action? SpringFinished { get; set; }

    /// <summary>Called with the child that the view has set out for.</summary>
    public Action<Entity?>? Centred { get; set; }

    public Entity? CentredObject { get; protected set; }

    public ScrollView? ScrollView => GetInParents<ScrollView>(includeInactive: true);

    public virtual void Recentre()
    {
        if (ScrollView is not { } view)
        {
            return;
        }

        Vector2 pick = view.Area.Center - view.Momentum;
        List<Transform> children =
        [
            .. Transform.Children.Where(child => child.Entity.IsActiveInWorld)
                .OrderBy(child => Vector2.Dot(PlaceOf(child), view.Axes)),
        ];
        if (children.MinBy(child => ((PlaceOf(child) - pick) * view.Axes).LengthSquared()) is { } closest)
        {
            Settle(TurnPage(view, children, closest), pick);
        }
    }

    public void CentreOn(Transform child)
    {
        if (ScrollView is { } view)
        {
            SpringBy(PlaceOf(child) - view.Area.Center);
            CentredObject = child.Entity;
            Centred?.Invoke(child.Entity);
        }
    }

    /// <summary>The last step of recentring. The picking point is in the view's space.</summary>
    protected virtual void Settle(Transform closest, Vector2 pickingPoint) => CentreOn(closest);

    /// <summary>Springs the view so that what is this far from its middle comes to the middle.</summary>
    protected void SpringBy(Vector2 offset)
    {
        ScrollView view = ScrollView!;
        view.GlideTo(view.Offset - offset * view.Axes, SpringStrength, SpringFinished);
    }

    /// <summary>
    /// Where a child is in the view's space. It holds while the window around the view is scaled to nothing.
    /// </summary>
    protected Vector2 PlaceOf(Transform child)
    {
        Transform view = ScrollView!.Transform;
        Vector3 place = Vector3.Zero;
        for (Transform? level = child; level is not null && level != view; level = level.Parent)
        {
            place = level.LocalPosition + level.LocalRotation * (level.LocalScale * place);
        }

        return place.XY;
    }

    protected override void OnEnabled()
    {
        if (HasBegun)
        {
            Attach();
        }
    }

    protected override void Begin()
    {
        Get<ChildLayout>()?.Reposition();
        Attach();
    }

    protected override void OnDisabled() => ScrollView?.DragFinished -= Recentre;

    private void Attach()
    {
        if (ScrollView is { } view)
        {
            // The first and the last child come to the middle too, which leaves a gap beside them.
            view.StaysWithinBounds = false;
            view.DragFinished += Recentre;
        }

        Recentre();
    }

    private Transform TurnPage(ScrollView view, List<Transform> children, Transform closest)
    {
        float travel = Vector2.Dot(WidgetCamera.CurrentTouch?.Travel ?? Vector2.Zero, view.Axes);
        if (NextPageThreshold <= 0 || closest.Entity != CentredObject || MathF.Abs(travel) <= NextPageThreshold)
        {
            return closest;
        }

        return children[Math.Clamp(children.IndexOf(closest) - MathF.Sign(travel), 0, children.Count - 1)];
    }
}
