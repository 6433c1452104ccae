using System.Runtime.InteropServices;

namespace Stage.Physics;

/// <summary>
/// Enabled colliders with their shapes in the world. Only those that changed are measured again, and a query runs
/// down one packed list of boxes: for a few thousand that is quicker than a tree, and a tile may jump for free.
/// </summary>
internal sealed class ColliderSet
{
    /// <summary>Keeps rounding from letting a ray miss the box round a flat collider.</summary>
    private const float BoxMargin = 1e-3f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Solid> _solids = [];
    private readonly List<(Vector3 Min, Vector3 Max)> _boxes = [];
    private readonly List<Collider> _stale = [];

    public void Add(Collider collider)
    {
        collider.Slot = _colliders.Count;
        collider.IsStale = false;
        _colliders.Add(collider);
        _solids.Add(default);
        _boxes.Add(default);
        Measure(collider);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Slot;
        _colliders[^1].Slot = slot;
        FillGap(_colliders, slot);
        FillGap(_solids, slot);
        FillGap(_boxes, slot);
        if (collider.IsStale)
        {
            _stale.Remove(collider);
        }
    }

    public void NoteChange(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    /// <summary>A member's shape as of the last query.</summary>
    public Solid SolidOf(Collider collider) => _solids[collider.Slot];

    /// <summary>Replaces the list's contents with the colliders whose boxes reach into an area.</summary>
    public void FindNear(Bounds area, List<Collider> found)
    {
        found.Clear();
        (Vector3 min, Vector3 max) = (area.Min, area.Max);
        ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes = FreshBoxes();
        for (int slot = 0; slot < boxes.Length; slot++)
        {
            (Vector3 low, Vector3 high) = boxes[slot];
            if (Vector3.LessThanOrEqualAll(Vector3.MaxNative(min, low), Vector3.MinNative(max, high)))
            {
                found.Add(_colliders[slot]);
            }
        }
    }

    public void Cast(in Ray ray, float maxDistance, int layerMask, List<RayHit> hits)
    {
        ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes = FreshBoxes();
        for (int slot = 0; slot < boxes.Length; slot++)
        {
            if (RayEntry.Box(ray.Origin, ray.Direction, boxes[slot].Min, boxes[slot].Max) is not null
                && (layerMask & 1 << _colliders[slot].Entity.Layer) != 0
                && _solids[slot].DistanceAlong(ray) is { } distance
                && distance <= maxDistance)
            {
                hits.Add(new RayHit(_colliders[slot], distance, ray.PointAt(distance)));
            }
        }
    }

    private static void FillGap<T>(List<T> items, int slot)
    {
        items[slot] = items[^1];
        items.RemoveAt(items.Count - 1);
    }

    private ReadOnlySpan<(Vector3 Min, Vector3 Max)> FreshBoxes()
    {
        foreach (Collider collider in _stale)
        {
            collider.IsStale = false;
            Measure(collider);
        }

        _stale.Clear();
        return CollectionsMarshal.AsSpan(_boxes);
    }

    private void Measure(Collider collider)
    {
        Solid solid = _solids[collider.Slot] = collider.Measure();
        Bounds bounds = solid.Bounds;
        _boxes[collider.Slot] = (bounds.Min - new Vector3(BoxMargin), bounds.Max + new Vector3(BoxMargin));
    }
}
