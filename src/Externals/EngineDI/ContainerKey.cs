namespace EngineDI;

/// <summary>What a service is registered under. An empty name is a name, and differs from none.</summary>
public sealed record ContainerKey(Type? Type, string? Name = null)
{
    private const int HashMultiplier = 397;

    public override int GetHashCode() =>
        unchecked((Type?.GetHashCode() ?? 0) * HashMultiplier) ^ (Name?.GetHashCode() ?? 0);
}
