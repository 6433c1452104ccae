using System.Reflection;
using System.Text.Json;
using Stage.Rendering;

namespace Stage.Device;

/// <summary>
/// Builds a draft from JSON. An entity is <c>{ "name", "active", "at", "components", "children" }</c>. The components
/// are an object of type names, each with the editor values to set. A value is a flag, a number, a text, an
/// enumeration member, an array of numbers (a vector, a colour), a picture's file name, or the name of an entity of
/// the same template, for a reference to it or to one of its components. No method is ever named or bound.
/// </summary>
internal sealed class TemplateReader(IEnumerable<Type> allowedComponents, Func<string, Texture> loadPicture)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Type> _allowed = allowedComponents.ToDictionary(type => type.Name);
    private readonly Dictionary<string, Entity> _entities = [];
    private readonly List<(Component Component, JsonElement Values)> _components = [];

    public Entity Read(JsonElement root)
    {
        Entity template = ReadEntity(root);
        foreach ((Component component, JsonElement values) in _components)
        {
            foreach (JsonProperty value in values.EnumerateObject())
            {
                Assign(component, value.Name, value.Value);
            }

            CheckReferences(component);
        }

        return template;
    }

    private static Component Create(Type type)
    {
        ConstructorInfo plain = type.GetConstructors()
            .First(each => each.GetParameters().All(given => given.IsOptional));
        return (Component)plain.Invoke([.. plain.GetParameters().Select(parameter => parameter.DefaultValue)]);
    }

    private static bool IsEditorField(FieldInfo field) => (field.IsAssembly || field.IsPublic) && !field.IsInitOnly;

    /// <summary>A component whose required reference is unset would fail later, where nobody can fall back.</summary>
    private static void CheckReferences(Component component)
    {
        var nullability = new NullabilityInfoContext();
        foreach (FieldInfo field in component.GetType().GetFields(Members).Where(IsEditorField))
        {
            if (field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                throw new InvalidDataException($"{component} lacks its {field.Name}.");
            }
        }
    }

    private Entity ReadEntity(JsonElement node)
    {
        var entity = new Entity(node.GetProperty("name").GetString()!);
        _entities.Add(entity.Name, entity);
        entity.IsActive = !node.TryGetProperty("active", out JsonElement active) || active.GetBoolean();
        if (node.TryGetProperty("at", out JsonElement place))
        {
            entity.Transform.LocalPosition = new Vector3(place[0].GetSingle(), place[1].GetSingle(), 0);
        }

        if (node.TryGetProperty("components", out JsonElement components))
        {
            foreach (JsonProperty described in components.EnumerateObject())
            {
                Type type = _allowed.GetValueOrDefault(described.Name)
                    ?? throw new InvalidDataException($"A '{described.Name}' is not allowed in this template.");
                _components.Add((entity.Add(Create(type)), described.Value));
            }
        }

        if (node.TryGetProperty("children", out JsonElement children))
        {
            foreach (JsonElement child in children.EnumerateArray())
            {
                ReadEntity(child).Transform.SetParent(entity.Transform, keepWorld: false);
            }
        }

        return entity;
    }

    private void Assign(Component component, string name, JsonElement value)
    {
        Type type = component.GetType();
        if (type.GetField(name, Members) is { } field && IsEditorField(field))
        {
            field.SetValue(component, Convert(value, field.FieldType));
        }
        else if (type.GetProperty(name) is { SetMethod.IsPublic: true } property)
        {
            property.SetValue(component, Convert(value, property.PropertyType));
        }
        else
        {
            throw new InvalidDataException($"{component} has no editor value '{name}'.");
        }
    }

    private object? Convert(JsonElement value, Type type) => type switch
    {
        _ when type == typeof(bool) => value.GetBoolean(),
        _ when type == typeof(int) => value.GetInt32(),
        _ when type == typeof(float) => value.GetSingle(),
        _ when type == typeof(string) => value.GetString() ?? "",
        _ when type == typeof(Texture) => loadPicture(value.GetString()!),
        _ when type == typeof(Entity) => _entities[value.GetString()!],
        _ when type.IsAssignableTo(typeof(Component)) =>
            _entities[value.GetString()!].Components.First(type.IsInstanceOfType),
        { IsEnum: true } => Enum.Parse(type, value.GetString()!),
        { IsValueType: true } =>
            Activator.CreateInstance(type, [.. value.EnumerateArray().Select(number => (object)number.GetSingle())]),
        _ => throw new InvalidDataException($"A bundle cannot hold a {type.Name}."),
    };
}
