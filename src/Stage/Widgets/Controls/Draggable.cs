using Stage.Physics;

namespace Stage.Widgets;

/// <summary>
/// Follows a finger. A subclass overrides the three steps of a drag; whether or not it calls the base release,
/// the drag is over once the finger has lifted.
/// </summary>
public class Draggable : Component, ITouchReceiver
{
    [NotCloned]
    private Transform? _home;

    [NotCloned]
    private bool _isLifted;

    [NotCloned]
    public bool IsDragged { get; private set; }

    bool ITouchReceiver.KeepsDrag => true;

    void ITouchReceiver.OnDragStart()
    {
        // The collider may have been switched off since the press, because another piece was taken first.
        if (IsActiveAndEnabled && Get<Collider>() is not { IsEnabled: false })
        {
            IsDragged = true;
            OnDragStarted();
        }
    }

    void ITouchReceiver.OnDrag(Vector2 delta)
    {
        if (IsDragged)
        {
            OnDragMoved(delta);
        }
    }

    void ITouchReceiver.OnDragEnd()
    {
        if (IsDragged)
        {
            IsDragged = false;
            WidgetTouch touch = WidgetCamera.CurrentTouch!;
            if (touch.IsCancelled)
            {
                OnDragCancelled();
            }
            else
            {
                OnDragReleased(SurfaceUnder(touch));
            }

            _isLifted = false;
        }
    }

    /// <summary>Leaves the parent for the root's drag layer, and stops catching touches.</summary>
    protected virtual void OnDragStarted()
    {
        _home = Transform.Parent;
        _isLifted = true;
        Get<Collider>()?.IsEnabled = false;
        Transform.SetParent(GetInParents<WidgetRoot>()!.DragLayer, keepWorld: true);
    }

    /// <summary>Moves along by so many units of the root.</summary>
    protected virtual void OnDragMoved(Vector2 delta)
    {
        Vector3 unit = GetInParents<WidgetRoot>()!.Transform.WorldScale;
        Transform.Position += delta.WithZ(0) * unit;
    }

    /// <summary>
    /// Ends the drag and catches touches again. It goes under a drop target that it was let go on, or else back under
    /// its parent, staying where it is on the screen. Outside a drag this does nothing.
    /// </summary>
    protected virtual void OnDragReleased(Entity? surface)
    {
        IsDragged = false;
        if (!_isLifted)
        {
            return;
        }

        _isLifted = false;
        Get<Collider>()?.IsEnabled = true;
        if ((surface?.Get<DropTarget>()?.Transform ?? _home.OrNull()) is { } parent)
        {
            Transform.SetParent(parent, keepWorld: true);
        }
    }

    /// <summary>The touch was taken away by a pause or the input switch. By default, a release on nothing.</summary>
    protected virtual void OnDragCancelled() => OnDragReleased(null);

    protected override void Begin() => TouchArea.Ensure(Entity);

    /// <summary>A piece in the air does not outlive the place that it was taken from.</summary>
    protected override void Tick()
    {
        if (_isLifted && !_home.IsAlive())
        {
            Entity.Destroy();
        }
    }

    /// <summary>
    /// A target under the finger, else one under the piece's middle, else whatever is under the finger.
    /// </summary>
    private Entity? SurfaceUnder(WidgetTouch touch)
    {
        TouchRouter router = WidgetSystem.Current.Router;
        Entity[] underFinger = [.. router.EntitiesAt(touch.Root, touch.Position).Where(hit => hit != Entity)];
        return underFinger.Concat(router.EntitiesAt(touch.Root, Entity.ScreenPoint()))
            .FirstOrDefault(hit => hit.Get<DropTarget>() is not null) ?? underFinger.FirstOrDefault();
    }
}
