namespace Stage.Scenes;

/// <summary>Cloning of things other than an <see cref="Entity"/>, by the same rules.</summary>
public static class Cloning
{
    /// <summary>Clones the component's whole entity and gives the component's counterpart in the clone.</summary>
    public static T Clone<T>(this T component, Transform? parent = null) where T : Component
    {
        int index = component.Entity.Components.ToList().IndexOf(component);
        Entity clone = component.Entity.Clone(parent);
        return (T)(index < 0 ? clone.Transform : clone.Components[index]);
    }

    /// <summary>A deep copy of a plain object or an asset. Entities and other assets it refers to are shared.</summary>
    public static T Copy<T>(T original) where T : class => (T)new Cloner().CopyObject(original);
}
