using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tovi.Config;

/// <summary>The only types that a stored "$type" may name. Nothing is ever loaded by a stored name.</summary>
public sealed partial class AllowedTypes(params Type[] types) : DefaultSerializationBinder
{
    private readonly Dictionary<string, Type> _byName = types.ToDictionary(type => WithoutModules(type.FullName!));

    public override Type BindToType(string? assemblyName, string typeName) =>
        _byName.GetValueOrDefault(WithoutModules(typeName))
        ?? throw new JsonSerializationException($"The type '{typeName}' is not allowed here.");

    /// <summary>A generic type's name spells out its arguments' modules, and those change with the runtime.</summary>
    private static string WithoutModules(string typeName) => ModuleOfArgument().Replace(typeName, "");

    [GeneratedRegex(@", [^\]]*")]
    private static partial Regex ModuleOfArgument();
}
