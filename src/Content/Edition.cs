using Content.Services;

namespace Content;

/// <summary>A way to start the game: its name on the command line and the scene it begins with.</summary>
public sealed record Edition(string Name, string FirstScene)
{
    /// <summary>Straight to the start scene, with no boot before it. Not offered on the command line.</summary>
    public static Edition Bare { get; } = new("bare", Catalogue.StartScene);

    public static Edition Account { get; } = new("account", BootScenes.Account);

    public static Edition Free { get; } = new("free", BootScenes.Free);

    public static Edition AdsSelfStart { get; } = new("ads-self-start", BootScenes.AdsSelfStart);

    public static Edition AdsSample { get; } = new("ads-sample", BootScenes.AdsSample);

    public static Edition Default => Account;

    public static IReadOnlyList<Edition> Offered { get; } = [Account, Free, AdsSelfStart, AdsSample];
}
