namespace EngineDI.Finders;

/// <summary>The order in which the container searches the loaded scenes.</summary>
internal static class SceneWalk
{
    public static IEnumerable<Transform> ActiveRoots() =>
        Entity.Roots.Where(root => root.IsActive).Select(root => root.Transform);

    /// <summary>Depth first from every active root, inactive children included.</summary>
    public static IEnumerable<Transform> AllNodes() =>
        ActiveRoots().SelectMany(root => root.AllInChildren<Transform>(includeInactive: true));
}
