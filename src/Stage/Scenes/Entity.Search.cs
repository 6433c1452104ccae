/*
 * Finds entities by name or path and components by type, across the world or from one entity up or
 * down. The static searches start at the live roots that LifeCycle holds and hand each root to
 * GetInChildren or AllInChildren, which recurse through the children. Types are matched with an is
 * test, so T may be a base class or an interface. A component's IsEnabled plays no part.
 */
namespace Stage.Scenes;

// Searches include the entity itself, go in hierarchy order, and skip inactive entities unless asked.
public sealed partial class Entity
{
    /// <summary>Every active entity of the world.</summary>
    public static IEnumerable<Entity> AllActive => FindComponents<Transform>().Select(transform => transform.Entity);

    /// <summary>The live entities that have no parent, active or not.</summary>
    public static IEnumerable<Entity> Roots => World.Current.Life.Roots.Select(root => root.Entity);

    /// <summary>
    /// The first active entity of that name or at the end of that path. A leading slash means a root.
    /// </summary>
    public static Entity? Find(string path)
    {
        IEnumerable<Entity> starts = path.StartsWith('/') ? Roots : AllActive;
        // Only the first name is split off: "/Ship/Gun/Tip" gives "Ship" and "Gun/Tip", and
        // Transform.Find walks the rest.
        string[] steps = path.TrimStart('/').Split('/', 2);
        // Several entities may share the first name, so a start whose path is missing or ends at
        // an inactive entity passes the search on to the next.
        return starts
            .Where(start => start.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Transform.Find(steps[1])?.Entity)
            .FirstOrDefault(found => found is { IsActiveInWorld: true });
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.IsActive)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    public static T[] FindComponents<T>(bool includeInactive = false) where T : class =>
    [
        .. Roots.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.AllInChildren<T>(includeInactive)),
    ];

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        // The transform is not in _components and is tried last, so asking for Component itself
        // gives the first added one, whereas Collect lists the transform first.
        return Transform as T;
    }

    /// <summary>For a component without which the caller cannot work.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T[] All<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int index = 0; found is null && index < Transform.Children.Count; index++)
        {
            Entity child = Transform.Children[index].Entity;
            // The child's own switch is enough: passing over an inactive child skips its whole
            // branch, even grandchildren that are switched on.
            found = includeInactive || child.IsActive ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public T[] AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return [.. found];
    }

    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (Transform? level = Transform; level is not null; level = level.Parent)
        {
            // The starting entity counts even when inactive. An inactive parent is passed over,
            // but the climb goes on above it.
            bool counts = includeInactive || level == Transform || level.Entity.IsActive;
            if (counts && level.Entity.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (Transform is T transform)
        {
            found.Add(transform);
        }

        foreach (Component component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int index = 0; index < Transform.Children.Count; index++)
        {
            Entity child = Transform.Children[index].Entity;
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
