/*
 * Turns fingers into press, drag, release and click calls on receivers. Route first follows the
 * touches already held and then presses for fingers that have just begun. A touch stays in
 * _touches from Press to Release, and its target and receivers are settled at the press. The
 * constructor also hooks the input's Swallows, so that a point over something on a canvas is
 * reported as taken.
 */
using Stage.Input;

namespace Stage.Widgets;

/// <summary>Hands each finger to the frontmost thing under it: on a canvas if there is one, else in the kit.</summary>
internal sealed class TouchRouter
{
    private const float DragThresholdUnits = 4;

    /// <summary>A small finger rolls: a release this close to the press is a click, even just off the edge.</summary>
    private const float ClickSlackUnits = 24;

    /// <summary>
    /// The caller's own list, not a copy, so roots added to it later are seen.
    /// </summary>
    private readonly List<WidgetRoot> _roots;
    private readonly List<WidgetTouch> _touches = [];
    private readonly List<TouchHit> _hits = [];

    public TouchRouter(List<WidgetRoot> roots)
    {
        _roots = roots;
        // The handler that was there before is kept, and asked when no canvas has anything at the
        // point.
        Func<Vector2, bool>? other = World.Current.Input.Swallows;
        World.Current.Input.Swallows = screen =>
            Pick(screen, onCanvas: true) is not null || (other?.Invoke(screen) ?? false);
    }

    public WidgetTouch? Current { get; private set; }

    /// <summary>
    /// A single kit root whose camera is disabled turns the kit's touches off for all kit roots.
    /// </summary>
    private bool IsKitOn => !_roots.Exists(static root => !root.IsCanvas && !root.Camera.IsEnabled);

    public void Route()
    {
        // Runs backwards because Follow may remove the touch at this index. Going before the
        // presses, it also frees a released target for a finger that begins in the same frame.
        for (int index = _touches.Count - 1; index >= 0; index--)
        {
            Follow(_touches[index]);
        }

        foreach (Finger finger in Touchscreen.AllFingers)
        {
            if (finger.Phase == FingerPhase.Began)
            {
                Press(finger);
            }
        }
    }

    /// <summary>What lies under a point of the screen in one root, front to back.</summary>
    public IEnumerable<Entity> EntitiesAt(WidgetRoot root, Vector2 screen)
    {
        _hits.Clear();
        root.FindHits(screen, _hits);
        // The list is copied because the next lookup clears _hits, which a lazy query would still
        // be reading.
        return _hits.OrderByDescending(hit => hit.Order).Select(hit => hit.Entity).ToList();
    }

    /// <summary>The entity whose receivers would hear a touch at a point of the screen, were input on.</summary>
    public Entity? TargetAt(Vector2 screen) => (Pick(screen, onCanvas: true) ?? Pick(screen, onCanvas: false))?.Target;

    private static Finger? Find(ReadOnlySpan<Finger> fingers, int id)
    {
        foreach (Finger finger in fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private static Entity TargetFor(Entity hit)
    {
        // Climbs to the nearest entity with a receiver. A panel ends the climb, but its own
        // receiver is tried first; if none is found, the hit itself is the target.
        for (Transform? level = hit.Transform; level is not null; level = level.Parent)
        {
            if (level.Get<ITouchReceiver>() is not null)
            {
                return level.Entity;
            }

            if (level.Get<Panel>() is not null)
            {
                break;
            }
        }

        return hit;
    }

    private static ITouchReceiver[] ReceiversOf(Entity target)
    {
        // A scroll view around the target hears the touch too, unless one of the target's own
        // receivers keeps the drag. Union drops duplicates, so nobody is told twice.
        ITouchReceiver[] own = target.All<ITouchReceiver>();
        bool scrolls = !own.Any(receiver => receiver.KeepsDrag);
        return scrolls && target.GetInParents<ScrollView>() is { } view
            ? [.. own.Union(view.Entity.All<ITouchReceiver>())]
            : own;
    }

    private (WidgetRoot Root, Entity Target)? Pick(Vector2 screen, bool onCanvas)
    {
        // Highest camera order first. Reverse also turns ties round, so of two equal roots the
        // later in the list wins.
        foreach (WidgetRoot root in _roots.OrderBy(root => root.Camera.Order).Reverse())
        {
            if (root.IsCanvas == onCanvas && EntitiesAt(root, screen).FirstOrDefault() is { } hit)
            {
                return (root, TargetFor(hit));
            }
        }

        return null;
    }

    private void Press(Finger finger)
    {
        // A finger in AllFingers but not in Fingers counts as swallowed and is looked up on
        // canvases only; any other goes to the kit, if that is on.
        bool isSwallowed = Find(Touchscreen.Fingers, finger.Id) is null;
        if ((!isSwallowed && !IsKitOn) || Pick(finger.Position, onCanvas: isSwallowed) is not var (root, target))
        {
            return;
        }

        // One finger at a time holds a thing.
        if (_touches.Exists(other => other.Target == target))
        {
            return;
        }

        var touch = new WidgetTouch(finger.Id, finger.Position, root, target) { Receivers = ReceiversOf(target) };
        _touches.Add(touch);
        root.Camera.PressListener?.Invoke(target, true);
        Tell(touch, true, static (receiver, isPressed) => receiver.OnPress(isPressed));
    }

    private void Follow(WidgetTouch touch)
    {
        bool isRootOn = touch.Root.IsActiveAndEnabled && (touch.Root.IsCanvas || IsKitOn);
        bool isHeard = isRootOn && touch.Target.IsActiveInWorld;
        if (!isHeard || Find(Touchscreen.AllFingers, touch.Id) is not { Phase: not FingerPhase.Canceled } finger)
        {
            // The root or target is off, or the finger is gone or cancelled. Receivers still get
            // the drag's end and the release, but no click.
            touch.IsCancelled = true;
            Release(touch);
            return;
        }

        Move(touch, finger.Position);
        if (finger.IsLifted)
        {
            Release(touch);
        }
    }

    private void Move(WidgetTouch touch, Vector2 position)
    {
        Vector2 delta = (position - touch.Position) * touch.Root.UnitsPerPixel;
        touch.Position = position;
        if (!touch.IsDragging && touch.Travel.Length() > DragThresholdUnits)
        {
            touch.IsDragging = true;
            // The first step hands over the whole travel, so movement below the threshold is not
            // lost: 3 units and then 2 more the same way give one drag of 5.
            delta = touch.Travel;
            Tell(touch, static receiver => receiver.OnDragStart());
        }

        if (touch.IsDragging && delta != Vector2.Zero)
        {
            Tell(touch, delta, static (receiver, step) => receiver.OnDrag(step));
        }
    }

    private void Release(WidgetTouch touch)
    {
        _touches.Remove(touch);
        // Within 24 units of the press the target is not looked up again; after 100 units the
        // finger must be over the same target to click.
        bool isOnTarget = !touch.IsCancelled
            && (touch.Travel.Length() <= ClickSlackUnits || TargetAt(touch.Position) == touch.Target);
        if (touch.IsDragging)
        {
            Tell(touch, static receiver => receiver.OnDragEnd());
        }

        touch.Root.Camera.PressListener?.Invoke(touch.Target, false);
        Tell(touch, false, static (receiver, isPressed) => receiver.OnPress(isPressed));
        if (isOnTarget && touch.MayClick)
        {
            Tell(touch, static receiver => receiver.OnClick());
        }
    }

    private void Tell(WidgetTouch touch, Action<ITouchReceiver> notify) =>
        Tell(touch, notify, static (receiver, call) => call(receiver));

    /// <summary>
    /// Each receiver has its own try, so one that throws is logged and the rest still hear. Life is
    /// checked just before each call, since an earlier receiver may have destroyed a later one.
    /// </summary>
    private void Tell<T>(WidgetTouch touch, T argument, Action<ITouchReceiver, T> notify)
    {
        Current = touch;
        foreach (ITouchReceiver receiver in touch.Receivers)
        {
            try
            {
                if (((Component)receiver).IsAlive())
                {
                    notify(receiver, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Current = null;
    }
}
