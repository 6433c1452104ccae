namespace Stage.Device;

/// <summary>What the platform knows about this application and its user.</summary>
public sealed record AppFacts
{
    public const string DefaultIdentifier = "com.mossle.game";

    /// <summary>The name by which the backends know the game.</summary>
    public string Identifier { get; init; } = DefaultIdentifier;

    public string Version { get; init; } = typeof(AppFacts).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The English name of the user's language, such as "Russian".</summary>
    public string SystemLanguage { get; init; } = "English";
}
