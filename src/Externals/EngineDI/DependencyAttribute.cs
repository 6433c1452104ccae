namespace EngineDI;

/// <summary>
/// Marks a public settable property that the container fills. A clone never copies it, and is filled on its own.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DependencyAttribute(string? name = null) : NotClonedAttribute
{
    /// <summary>The name that the service is registered under, if any.</summary>
    public string? Name { get; } = name;
}
