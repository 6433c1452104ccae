using Tovi.Engine.Extensions;

namespace Tovi.Engine;

/// <summary>Cloning of templates, and lazy searches of the whole scene.</summary>
public static class EntityUtils
{
    public static Entity InstantiateTemplate(Entity template) => template.Clone();

    /// <summary>The clone is created as a root and then moved under the parent with its local values.</summary>
    public static Entity InstantiateTemplate(Entity template, Transform? parent) =>
        InstantiateTemplate(template.Transform, parent).Entity;

    /// <summary>Clones an entity, a component together with its entity, or an asset.</summary>
    public static T InstantiateTemplate<T>(T template) where T : StageObject => template switch
    {
        Entity entity => (T)(StageObject)entity.Clone(),
        Component component => (T)(StageObject)component.Clone(),
        _ => Cloning.Copy(template),
    };

    /// <inheritdoc cref="InstantiateTemplate(Entity, Transform?)"/>
    public static T InstantiateTemplate<T>(T template, Transform? parent) where T : Component
    {
        T clone = template.Clone();
        if (parent is not null)
        {
            clone.Transform.Reparent(parent);
        }

        return clone;
    }

    /// <summary>Without such a component this logs an error and gives null; the clone stays in the scene.</summary>
    public static T? InstantiateTemplateAndGetComponent<T>(Entity template, Transform? parent = null) where T : class
    {
        T? component = InstantiateTemplate(template, parent).Get<T>();
        if (component is null)
        {
            Log.Error($"Couldn't find any components of type \"{typeof(T).FullName}\" on \"{template.Name}\"!");
        }

        return component;
    }

    /// <summary>The root and its descendants that satisfy the predicate, active or not, parents first.</summary>
    public static IEnumerable<Entity> FindObjects(Entity root, Func<Entity, bool> predicate)
    {
        if (predicate(root))
        {
            yield return root;
        }

        foreach (Entity child in root.GetChildren().Take(root.Transform.Children.Count))
        {
            foreach (Entity found in FindObjects(child, predicate))
            {
                yield return found;
            }
        }
    }

    /// <summary><see cref="FindObjects"/> over the roots that are active when the search starts.</summary>
    public static IEnumerable<Entity> FindObjectsInScene(Func<Entity, bool> predicate)
    {
        Entity[] roots = [.. Entity.Roots.Where(root => root.IsActive)];
        foreach (Entity found in roots.SelectMany(root => FindObjects(root, predicate)))
        {
            yield return found;
        }
    }

    /// <summary>The components of a class or interface on or under the active roots.</summary>
    public static IEnumerable<Component> FindComponentsInScene(Type type) => FindObjectsInScene(_ => true)
        .SelectMany(entity => entity.Components.Prepend(entity.Transform).Where(type.IsInstanceOfType).ToArray());

    /// <inheritdoc cref="FindComponentsInScene(Type)"/>
    public static IEnumerable<T> FindComponentsInScene<T>() => FindComponentsInScene(typeof(T)).Cast<T>();
}
