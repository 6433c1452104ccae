/// <summary>The pages for parents.</summary>
public sealed class Links : Component
{
    /// <summary>
    /// Only this class can assign the address, and nothing in it does, so the built-in text stays.
    /// </summary>
    public static string Support { get; private set; } = "https://mossle.example/support";

    public static string Agreement { get; private set; } = "https://mossle.example/agreement";

    public static string Privacy { get; private set; } = "https://mossle.example/privacy";
}
