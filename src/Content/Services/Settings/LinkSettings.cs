/*
 * Holds three page addresses, which GameSettings.Apply passes to the game's links and PromotionRig
 * to Boot as defaults. Check accepts only http and https.
 */
namespace Content.Services;

/// <summary>The pages for parents, until a backend names others.</summary>
public sealed record LinkSettings
{
    public string Support { get; init; } = "https://mossle.example/support";

    public string Agreement { get; init; } = "https://mossle.example/agreement";

    public string Privacy { get; init; } = "https://mossle.example/privacy";

    internal void Check()
    {
        Field.WebAddress("links.support", Support);
        Field.WebAddress("links.agreement", Agreement);
        Field.WebAddress("links.privacy", Privacy);
    }
}
