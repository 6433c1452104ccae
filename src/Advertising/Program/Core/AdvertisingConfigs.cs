namespace TarvikGames.AdvertisementPlugin;

/// <summary>How the network knows this game. The settings file can replace each value.</summary>
public sealed record AdvertisingConfigs
{
    public string PublisherID { get; init; } = "4b7e1d90-8f25-4c6a-9e13-7d0a5f2c8b61";

    public string InterstitialUnitID { get; init; } = "7c4d2e95-0a6b-4f38-9d17-b2e5a8c1f063";

    public string BannerUnitID { get; init; } = "e1a9c305-6b4f-4d27-a8e2-3f5b9c0d7e14";

    /// <summary>The policy that the consent window links to. A boot replaces it with its caller's link.</summary>
    public string AppPrivacyPolicyURL { get; set; } = "https://ads.example/privacy";
}
