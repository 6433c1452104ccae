namespace Workbench;

/// <summary>
/// Finds the workbench's tools, shots and benchmarks by their interfaces, so that a new one is just a file.
/// </summary>
internal static class Registry
{
    /// <summary>One of each class that implements the interface, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Registry).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Whether something of this name can produce results whose names start with the prefix.</summary>
    public static bool Matches(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(name, StringComparison.Ordinal);
}
