/*
 * Turns a slash path into an entity by splitting it, choosing a start node and stepping down one
 * name at a time. Both Find overloads share SplitPath and FindFrom, and differ in where the walk
 * begins: at the node the first name picks, or at the caller's transform. Nothing is cached, so
 * each call searches anew. Each step takes the first match and never backtracks, so a later
 * sibling of the same name is not tried.
 */
namespace EngineDI.Finders;

/// <summary>
/// Finds entities, inactive children included, by paths such as <c>/Map/Heroes/*/Hat</c>. With a leading "/" the
/// first name is a top-level entity, otherwise one at any depth; "*" stands for the first active child.
/// </summary>
public sealed class MaskFinder : IEntityFinder
{
    public const char PathSeparator = '/';
    public const char AnyActiveMask = '*';

    /// <summary>The path from the top level, like <c>/Map/Gong</c>.</summary>
    public static string GetFullPath(Transform transform) =>
        (transform.Parent is { } parent ? GetFullPath(parent) : "") + PathSeparator + transform.Entity.Name;

    public Entity Find(string path)
    {
        var (parts, fromTop) = SplitPath(path);
        return FindFrom(FindStartNode(parts[0], fromTop), parts[1..]);
    }

    /// <summary>Finds by a path relative to <paramref name="start"/>.</summary>
    public Entity Find(string path, Transform start)
    {
        var (parts, fromTop) = SplitPath(path);
        return fromTop
            ? throw new ContainerException("Remove first '/' to search from definite object")
            : FindFrom(start, parts);
    }

    private static (string[] Parts, bool FromTop) SplitPath(string path)
    {
        var fromTop = path.StartsWith(PathSeparator);
        var parts = (fromTop ? path[1..] : path).Split(PathSeparator);
        // An empty part comes from an empty path or a doubled or trailing slash: "/Map/" splits
        // into "Map" and "".
        if (parts.Contains(""))
        {
            throw new ContainerException($"Invalid path: {path}");
        }

        return parts[0] is [AnyActiveMask]
            ? throw new ContainerException($"Path can't start with symbol \"{AnyActiveMask}\"!")
            : (parts, fromTop);
    }

    private static Transform FindStartNode(string name, bool fromTop) => fromTop ? FindRootNode(name) : FindNode(name);

    private static Transform FindRootNode(string name) =>
        FirstNamed(SceneWalk.ActiveRoots(), name) ?? throw NotFound(PathSeparator + name);

    private static Transform FindNode(string name) => FirstNamed(SceneWalk.AllNodes(), name) ?? throw NotFound(name);

    private static Entity FindFrom(Transform node, string[] parts)
    {
        foreach (var part in parts)
        {
            var next = part is [AnyActiveMask]
                ? node.Children.FirstOrDefault(child => child.Entity.IsActiveInWorld)
                : FirstNamed(node.Children, part);
            // When the step fails, node is still the last entity found, so the message shows how
            // far the path led.
            node = next ?? throw NotFound(GetFullPath(node) + PathSeparator + part);
        }

        return node.Entity;
    }

    private static Transform? FirstNamed(IEnumerable<Transform> nodes, string name) =>
        nodes.FirstOrDefault(node => node.Entity.Name == name);

    private static ContainerException NotFound(string path) => new($"Can't find game object \"{path}\"");
}
