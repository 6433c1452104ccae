using Newtonsoft.Json.Serialization;

/// <summary>
/// Camel-case names, and maps written as lists of their entries, so that their keys can be of any type.
/// </summary>
public sealed class DictionaryFriendlyContractResolver : DefaultContractResolver
{
    public DictionaryFriendlyContractResolver() => NamingStrategy = new CamelCaseNamingStrategy();

    /// <summary>A resolver keeps what it has learnt about each type, so it is worth sharing.</summary>
    public static DictionaryFriendlyContractResolver Shared { get; } = new();

    protected override JsonContract CreateContract(Type objectType) =>
        objectType.GetInterfaces().Append(objectType).Any(IsDictionary)
            ? CreateArrayContract(objectType)
            : base.CreateContract(objectType);

    private static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IDictionary<,>);
}
