using System.Globalization;
using System.Reflection;

namespace Tovi.Generic;

/// <summary>Fills an object's members from a dictionary of texts keyed by their exact names, and back.</summary>
public class ReflectionUtils
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Fills the public instance members.</summary>
    public static void InitObjectFromDictionary(object obj, IReadOnlyDictionary<string, string> dict) =>
        InitObjectFromDictionary(obj.GetType(), obj, dict, PublicInstance);

    /// <summary>
    /// Overwrites every selected member that has a key: with the converted text, or with the type's default when the
    /// text does not convert. Members of a type that no text converts to are left alone.
    /// </summary>
    public static void InitObjectFromDictionary(
        Type type, object? obj, IReadOnlyDictionary<string, string> dict, BindingFlags bindingAttr)
    {
        ArgumentNullException.ThrowIfNull(dict);
        foreach (var member in MembersOf(type, bindingAttr))
        {
            if (dict.TryGetValue(member.Name, out var text) && member.Type.IsAssignableTo(typeof(IConvertible)))
            {
                var value = CreateTypeInstance(member.Type);
                _ = member.Type.IsEnum
                    ? TryParseEnum(ref value, text, ignoreCase: true)
                    : TryConvertType(text, ref value);
                member.Write(obj, value);
            }
        }
    }

    /// <summary>Writes the public instance members.</summary>
    public static void DumpObjectToDictionary(object obj, ref Dictionary<string, string?> dict) =>
        DumpObjectToDictionary(obj.GetType(), obj, ref dict, PublicInstance);

    /// <summary>Writes the selected members as texts of the current culture, replacing existing entries.</summary>
    public static void DumpObjectToDictionary(
        Type type, object? obj, ref Dictionary<string, string?> dict, BindingFlags bindingAttr)
    {
        ArgumentNullException.ThrowIfNull(dict);
        foreach (var member in MembersOf(type, bindingAttr))
        {
            dict[member.Name] = member.Read(obj)?.ToString();
        }
    }

    /// <summary>Parses a value of the enumeration that the variable holds; a failure leaves it unchanged.</summary>
    public static bool TryParseEnum<T>(ref T variable, string? value, bool ignoreCase)
    {
        if (variable is not Enum || !Enum.TryParse(variable.GetType(), value, ignoreCase, out var parsed))
        {
            return false;
        }

        variable = (T)parsed;
        return true;
    }

    /// <summary>Converts to the type of the value that <paramref name="to"/> holds; null changes nothing.</summary>
    public static bool TryConvertType<T>(object? from, ref T to)
    {
        if (from is null || to is null)
        {
            return from is null;
        }

        try
        {
            to = (T)Convert.ChangeType(from, to.GetType(), CultureInfo.CurrentCulture);
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>The empty text for texts, and a default-constructed value for every other type.</summary>
    public static object? CreateTypeInstance(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    /// <summary>The fields and then the read-write properties, each in declaration order.</summary>
    private static IEnumerable<Member> MembersOf(Type type, BindingFlags selection)
    {
        var fields = type.GetFields(selection)
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(selection)
            .Where(property => property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0)
            .OrderBy(property => property.MetadataToken)
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return fields.Concat(properties);
    }

    private sealed record Member(string Name, Type Type, Func<object?, object?> Read, Action<object?, object?> Write);
}
