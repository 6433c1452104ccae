namespace Content;

/// <summary>The words in which scenes and templates are written. Everything made here is a draft.</summary>
public static partial class Build
{
    /// <summary>
    /// An entity made of parts: components, child entities, sequences of either, or null for nothing.
    /// </summary>
    public static Entity Entity(string name, params object?[] parts) => new Entity(name).With(parts);

    /// <summary>Adds more parts, as for <see cref="Entity"/>.</summary>
    public static Entity With(this Entity entity, params object?[] parts)
    {
        foreach (object? part in parts)
        {
            switch (part)
            {
                case null:
                    break;
                case Component component:
                    entity.Add(component);
                    break;
                case Entity child:
                    child.Transform.SetParent(entity.Transform, keepWorld: false);
                    break;
                case IEnumerable<object?> several:
                    entity.With([.. several]);
                    break;
                default:
                    throw new ArgumentException($"A {part.GetType().Name} cannot be a part of {entity.Name}.");
            }
        }

        return entity;
    }

    public static Entity At(this Entity entity, float x, float y, float z = 0) => entity.At(new Vector3(x, y, z));

    public static Entity At(this Entity entity, Vector3 position)
    {
        entity.Transform.LocalPosition = position;
        return entity;
    }

    public static Entity Scaled(this Entity entity, float scale) => entity.Scaled(scale, scale, scale);

    public static Entity Scaled(this Entity entity, float x, float y, float z = 1)
    {
        entity.Transform.LocalScale = new Vector3(x, y, z);
        return entity;
    }

    /// <summary>Turned by angles in degrees round each axis.</summary>
    public static Entity Turned(this Entity entity, float x = 0, float y = 0, float z = 0)
    {
        entity.Transform.LocalRotation = Quaternion.Euler(x, y, z);
        return entity;
    }

    public static Entity Named(this Entity entity, string name)
    {
        entity.Name = name;
        return entity;
    }

    public static Entity Tagged(this Entity entity, string tag)
    {
        entity.Tag = tag;
        return entity;
    }

    /// <summary>Puts the entity and everything now under it on a layer.</summary>
    public static Entity OnLayer(this Entity entity, int layer)
    {
        foreach (Transform member in entity.AllInChildren<Transform>(includeInactive: true))
        {
            member.Entity.Layer = layer;
        }

        return entity;
    }

    public static Entity Inactive(this Entity entity)
    {
        entity.IsActive = false;
        return entity;
    }

    /// <summary>Gives a name to a part in the middle of a larger expression, for something else to refer to.</summary>
    public static T As<T>(this T part, out T name) where T : StageObject => name = part;
}
