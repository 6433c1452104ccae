/*
 * Turns the renderers that one camera can see into a single sorted list and hands them to the
 * painter from back to front. Paint adds an item for each visible renderer, and adding a member of
 * a group also adds an item for the group, up through its parents. One sort then puts the top
 * level first and each group's members side by side after it, so PaintGroup can walk the list and
 * descend into a group where its item stands. The lists and the group numbers are shared by these
 * steps and hold one call's work, so Paint empties them at its end.
 */
using System.Runtime.InteropServices;

namespace Stage.Rendering;

/// <summary>Finds what one camera sees, sorts it, group within group, and has it drawn.</summary>
internal sealed class PaintOrder(Lens lens, Painter painter)
{
    private const int TopLevel = -1;

    // Depths are rounded, so that parts in one plane keep their order whatever the arithmetic's noise.
    private const float DepthStepsPerUnit = 1024;

    private readonly List<Item> _items = [];
    private readonly List<int> _groupStarts = [];
    private readonly Dictionary<SortGroup, int> _groupNumbers = [];

    public void Paint(Camera camera, List<Renderer> renderers)
    {
        var realms = Cast.Current.ListRealms();
        var isMain = camera == Camera.Main;
        foreach (var renderer in renderers)
        {
            if (camera.Sees(renderer, realms, isMain) && renderer.IsSeenThrough(lens))
            {
                Add(renderer, ownNumber: TopLevel);
            }
        }

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        // Walking backwards, the last index written for a group is its first item. With groups -1,
        // 0, 0, 1 the starts become 1 for group 0 and 3 for group 1, and the walk ends at the top
        // level.
        for (var index = items.Length - 1; index >= 0 && items[index].Group != TopLevel; index--)
        {
            _groupStarts[items[index].Group] = index;
        }

        PaintGroup(items, TopLevel, PaintContext.Plain);
        _items.Clear();
        _groupStarts.Clear();
        _groupNumbers.Clear();
    }

    private static SortGroup? GroupFrom(Transform? level)
    {
        for (; level is not null; level = level.Parent)
        {
            if (level.Entity.Get<SortGroup>() is { IsActiveAndEnabled: true } group)
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>
    /// A group's search begins at its parent, or it would find itself and never reach the top
    /// level.
    /// </summary>
    private static SortGroup? GroupOf(Renderer renderer) =>
        GroupFrom(renderer is SortGroup ? renderer.Transform.Parent : renderer.Transform);

    private void Add(Renderer renderer, int ownNumber)
    {
        var queue = renderer.ShownQueue;
        var position = renderer.Transform.Position;

        // A shadow lies under its neighbours' feet too, so it leaves its group.
        var liesOnGround = lens.IsPerspective && DrawQueue.IsOnGround(queue);
        var group = liesOnGround ? null : GroupOf(renderer);
        // Members of a group skip this test, as their group's own item takes it and moves them all
        // together.
        if (group is null && queue is >= DrawQueue.Standing and < DrawQueue.Overlay
            && lens.GroundOpacity(position) <= 0)
        {
            queue = DrawQueue.BeyondHorizon;
        }

        var origin = group?.Transform.Position ?? Vector3.Zero;
        var nearness = liesOnGround ? renderer.Bias : renderer.Nearness(origin, lens.Ahead);
        var key = new SortKey(queue, renderer.DrawOrder, MathF.Round(nearness * DepthStepsPerUnit), renderer.Serial);
        _items.Add(new Item(group is null ? TopLevel : NumberOf(group), key, renderer, ownNumber));
    }

    /// <summary>
    /// The placeholder start must go in before the group is added: numbers come from the list's
    /// count, and adding the group may number its parents.
    /// </summary>
    private int NumberOf(SortGroup group)
    {
        if (!_groupNumbers.TryGetValue(group, out var number))
        {
            _groupNumbers[group] = number = _groupStarts.Count;
            _groupStarts.Add(0);
            Add(group, number);
        }

        return number;
    }

    private void PaintGroup(ReadOnlySpan<Item> items, int number, in PaintContext context)
    {
        var start = number == TopLevel ? 0 : _groupStarts[number];
        for (var index = start; index < items.Length && items[index].Group == number; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Renderer is SortGroup group)
            {
                PaintGroup(items, item.OwnNumber, group.Within(context, lens, painter));
                continue;
            }

            var hasLeftGroup = number == TopLevel && DrawQueue.IsOnGround(item.Key.Queue);
            painter.Paint(item.Renderer, hasLeftGroup ? FadedLikeItsGroups(item.Renderer) : context);
        }
    }

    /// <summary>
    /// Multiplies the alphas of the enclosing groups, so 0.5 within 0.5 gives 0.25. The groups'
    /// lean, colour and clip are not taken over, and without a group the result is plain.
    /// </summary>
    private static PaintContext FadedLikeItsGroups(Renderer renderer)
    {
        var alpha = 1f;
        for (var group = GroupOf(renderer); group is not null; group = GroupOf(group))
        {
            alpha *= group.ShownTint.A;
        }

        return PaintContext.Plain with { Tint = Color.White.WithAlpha(alpha) };
    }

    private readonly record struct SortKey(int Queue, long Order, float Nearness, long Serial);

    private readonly record struct Item(int Group, SortKey Key, Renderer Renderer, int OwnNumber) : IComparable<Item>
    {
        /// <summary>
        /// The lowest is painted first. Serial and arrival settle ties because the span's sort does
        /// not keep equal items in order.
        /// </summary>
        public int CompareTo(Item other) =>
            Group != other.Group ? Group.CompareTo(other.Group)
            : Key.Queue != other.Key.Queue ? Key.Queue.CompareTo(other.Key.Queue)
            : Key.Order != other.Key.Order ? Key.Order.CompareTo(other.Key.Order)
            : Key.Nearness != other.Key.Nearness ? Key.Nearness.CompareTo(other.Key.Nearness)
            : Key.Serial != other.Key.Serial ? Key.Serial.CompareTo(other.Key.Serial)
            : Renderer.Arrival.CompareTo(other.Renderer.Arrival);
    }
}
