using Stage.Widgets;

namespace WidgetUi;

/// <summary>
/// Centring that can also turn a page, go to an index, or settle between two children of an even row.
/// </summary>
public class PagingCentreOnChild : CentreOnChild
{
    /// <summary>When set, the order in which the children are paged through.</summary>
    public Comparison<Entity>? onCustomSort;

    internal bool _centerBetweenIfEven;

    private List<Entity>? _cachedChildren;
    private Entity? _closest;

    public enum Side
    {
        Left,
        Right,
    }

    /// <summary>The active children as of the recentring that last found them changed; null before the first.</summary>
    public IReadOnlyList<Entity>? CachedChildren => _cachedChildren;

    public override void Recentre()
    {
        RefreshCache();
        _closest = null;
        base.Recentre();
    }

    /// <summary>Turns one page. Past an end nothing happens, unless the content wraps round.</summary>
    public void CenterOnNearby(Side side)
    {
        int step = side switch
        {
            Side.Left => -1,
            Side.Right => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(side)),
        };
        if (!CentredObject.IsAlive() || _cachedChildren is null)
        {
            Recentre();
        }

        // Settling between two children centres neither of them.
        if ((CentredObject.OrNull() ?? _closest) is not { } current || _cachedChildren is not [_, ..] children)
        {
            return;
        }

        int neighbour = children.FindIndex(child => child.Name == current.Name) + step;
        if (children.ElementAtOrDefault(neighbour) is { IsActive: true })
        {
            CenterOnChild(neighbour, immediately: false);
        }
        else if (Get<WrapContent>() is not null)
        {
            CenterOnChild(side == Side.Right ? 0 : children.Count - 1, immediately: false);
        }
    }

    /// <summary>Springs to a cached child, whatever <paramref name="immediately"/> says.</summary>
    public void CenterOnChild(int childIndex, bool immediately)
    {
        Entity child = (_cachedChildren ?? RefreshCache())[childIndex];
        if (child.IsAlive())
        {
            CentreOn(child.Transform);
        }
        else
        {
            CentredObject = null;
        }
    }

    /// <summary>Springs the point halfway between two children to a point of the world.</summary>
    public void CenterBetween(Transform? first, Transform? second, Vector3 panelCenter) =>
        SpringBetween(first, second, ScrollView?.Transform.PointToLocal(panelCenter).XY ?? Vector2.Zero);

    public void CustomSort()
    {
        if (onCustomSort is not null)
        {
            _cachedChildren?.Sort(onCustomSort);
        }
    }

    protected override void Settle(Transform closest, Vector2 pickingPoint)
    {
        _closest = closest.Entity;
        List<Entity> children = _cachedChildren!;
        int index = children.IndexOf(closest.Entity);
        if (!_centerBetweenIfEven
            || children.Count % 2 != 0
            || index < 0
            || ScrollView is not { MovesHorizontally: true, MovesVertically: false } view)
        {
            base.Settle(closest, pickingPoint);
            return;
        }

        bool takesNext = index == 0 || (index < children.Count - 1 && pickingPoint.X >= PlaceOf(closest).X);
        SpringBetween(closest, children[takesNext ? index + 1 : index - 1].Transform, view.Area.Center);
    }

    private void SpringBetween(Transform? first, Transform? second, Vector2 centreInView)
    {
        if (ScrollView is { MovesVertically: true })
        {
            throw new InvalidOperationException("Can't use CenterBetween on a panel that can move vertically!");
        }

        if (first.IsAlive() && second.IsAlive() && ScrollView is not null)
        {
            SpringBy((PlaceOf(first) + PlaceOf(second)) / 2 - centreInView);
        }

        Centred?.Invoke(null);
    }

    private List<Entity> RefreshCache()
    {
        if (_cachedChildren?.Count != Transform.Children.Count || !_cachedChildren.TrueForAll(child => child.IsAlive()))
        {
            _cachedChildren =
                [.. Transform.Children.Select(child => child.Entity).Where(child => child.IsActiveInWorld)];
            CustomSort();
        }

        return _cachedChildren;
    }
}
