/*
 * Sorts a runtime type into one of three ways of copying and lists, by reflection, the fields that
 * still need work after a shallow copy. Cloner asks Of for a plan, which the constructor works out
 * on the first request and the static Plans keeps for later ones. A field in neither DeepFields
 * nor FreshFields needs nothing more, because the shallow copy has carried it over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stage.Scenes;

internal enum CloneKind
{
    /// <summary>A plain value, or an object of another library, whose insides are not ours to copy.</summary>
    AsItIs,
    Collection,
    Fields,
}

/// <summary>What the <see cref="Cloner"/> has to do for one type, worked out once.</summary>
internal sealed class ClonePlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ClonePlan> Plans = [];

    private static readonly Type[] Collections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;

    private ClonePlan(Type type)
    {
        _type = type;
        if (IsCollection(type))
        {
            Kind = CloneKind.Collection;
            ItemType = type.GetInterface("IEnumerable`1")!.GenericTypeArguments[0];
            // Null for List, Queue and Stack, which have no such property. A Dictionary or HashSet
            // has to be rebuilt with its own, or its lookups could change.
            Comparer = type.GetProperty("Comparer");
        }
        else if (type.IsValueType ? NeedsMapping(type) : IsOurs(type))
        {
            // A struct of any library gets here if something in it needs mapping, as in a
            // KeyValuePair with a list as its value; a class must pass IsOurs.
            Kind = CloneKind.Fields;
            _constructor = type.GetConstructor(Declared, []);
            FreshFields = [.. FieldsOf(type).Where(StartsAfresh)];
            DeepFields = [.. FieldsOf(type).Except(FreshFields).Where(field => NeedsMapping(field.FieldType))];
        }
    }

    public CloneKind Kind { get; }

    public FieldInfo[] DeepFields { get; } = [];

    public FieldInfo[] FreshFields { get; } = [];

    public Type? ItemType { get; }

    public PropertyInfo? Comparer { get; }

    public static ClonePlan Of(Type type)
    {
        if (!Plans.TryGetValue(type, out ClonePlan? plan))
        {
            Plans[type] = plan = new ClonePlan(type);
        }

        return plan;
    }

    /// <summary>Whether a variable of this type can hold anything that a copy may not simply share.</summary>
    public static bool NeedsMapping(Type type)
    {
        // Has to come before the field walk: the runtime's int is itself a struct with an int
        // field, so the recursion would not end.
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        {
            return false;
        }

        return type.IsValueType
            ? type.GetFields(Declared).Any(field => NeedsMapping(field.FieldType))
            : !type.IsAssignableTo(typeof(IShared));
    }

    /// <summary>
    /// A parameterless constructor, even a private one, runs the field initializers, so a fresh
    /// list comes out empty rather than null. Without one, the fields are zeroed.
    /// </summary>
    public object MakeBlank() => _constructor?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(_type);

    private static bool IsCollection(Type type) =>
        type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition());

    private static bool IsOurs(Type type)
    {
        Assembly stage = typeof(ClonePlan).Assembly;
        return type.Assembly == stage
            || type.Assembly.GetReferencedAssemblies().Any(reference => reference.Name == stage.GetName().Name);
    }

    /// <summary>
    /// Reflection does not list a base class's private fields, so each level is read in turn,
    /// stopping short of Component's own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(Component)
            || type.BaseType is null ? [] : [.. type.GetFields(Declared), .. FieldsOf(type.BaseType)];

    private static bool StartsAfresh(FieldInfo field)
    {
        Type owner = field.DeclaringType!;

        // The compiler calls the field of an automatic property "<Name>k__BackingField".
        MemberInfo member = field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? owner.GetProperty(name, Declared) ?? (MemberInfo)field
            : field;
        // An event declared without accessors keeps its listeners in a field of the same name,
        // which the last test looks for.
        return member.IsDefined(typeof(NotClonedAttribute), inherit: true)
            || field.IsDefined(typeof(NotClonedAttribute))
            || owner.GetEvent(field.Name, Declared) is not null;
    }
}
