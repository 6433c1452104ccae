namespace Tovi.Engine.Extensions;

/// <summary>Walking and editing the hierarchy by entities. Searches by name find inactive children too.</summary>
public static class EntityExtensions
{
    private const string CloneMark = "(Clone)";

    /// <inheritdoc cref="TransformExtensions.GetScenePathForObject"/>
    public static string GetPath(this Entity obj, Entity? startingPoint = null) =>
        obj.Transform.GetScenePathForObject(startingPoint?.Transform);

    public static void SetLayerRecursively(this Entity obj, int layer)
    {
        obj.Layer = layer;
        foreach (Entity child in obj.GetChildren())
        {
            child.SetLayerRecursively(layer);
        }
    }

    /// <inheritdoc cref="TransformExtensions.GetChildren"/>
    public static IEnumerable<Entity> GetChildren(this Entity obj) =>
        obj.Transform.GetChildren().Select(child => child.Entity);

    /// <summary>The direct child of that name, or the descendant at that slash path.</summary>
    public static Entity? FindChild(this Entity root, string name) => root.Transform.Find(name)?.Entity;

    /// <inheritdoc cref="TransformExtensions.FindChildByName"/>
    public static Entity? FindChildRecoursively(this Entity root, string name) =>
        root.Transform.FindChildByName(name)?.Entity;

    /// <summary>The entity's name without what cloning has added to it.</summary>
    public static string GetTemplateName(this Entity obj) => obj.Name.Split(CloneMark, 2)[0];

    /// <summary>The component of what <see cref="FindChild"/> gives, active or not whatever the flag says.</summary>
    public static T? FindComponentInChildren<T>(this Entity root, string name, bool includeInactives = true)
        where T : class => root.FindChild(name)?.Get<T>();

    /// <summary>The first <typeparamref name="T"/> of each direct child that has one.</summary>
    public static T[] GetChildrenComponents<T>(this Entity go) where T : class =>
        [.. go.GetChildren().Select(child => child.Get<T>()).OfType<T>()];

    public static T GetOrAddComponent<T>(this Entity go) where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    public static bool HasComponent<T>(this Entity go) where T : class => go.Get<T>() is not null;
}
