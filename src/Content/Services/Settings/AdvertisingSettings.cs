/*
 * Carries the advertising identifiers, timers and test failure, with defaults taken from the
 * plugin's own classes. Check validates the values after a file is read, and ToConfigs copies the
 * identifiers and the policy into the form that the plugin takes.
 */
using Stage.Device;
using TarvikGames.AdvertisementPlugin;

namespace Content.Services;

public sealed record AdvertisingSettings
{
    /// <summary>
    /// One shared instance, read for the defaults below. ToConfigs builds a new object on each call
    /// and leaves this one untouched.
    /// </summary>
    private static readonly AdvertisingConfigs BuiltIn = new();

    public string Server { get; init; } = Transfers.NoServer;

    public string PublisherId { get; init; } = BuiltIn.PublisherID;

    public string InterstitialUnitId { get; init; } = BuiltIn.InterstitialUnitID;

    public string BannerUnitId { get; init; } = BuiltIn.BannerUnitID;

    /// <summary>The network operator's policy, for the editions that have no link of the game's to give.</summary>
    public string PrivacyPolicy { get; init; } = BuiltIn.AppPrivacyPolicyURL;

    /// <summary>The self-start's timers; the other editions get theirs from the backend.</summary>
    public int FirstInterstitialSeconds { get; init; } = AdvertisementSelfStart.DefaultFirstTimer;

    public int RegularInterstitialSeconds { get; init; } = AdvertisementSelfStart.DefaultRegularTimer;

    /// <summary>
    /// Not part of ToConfigs: GameSettings.Apply gives it to the sample ad network. When omitted it
    /// is the enum's zero value.
    /// </summary>
    public AdFailure FailAt { get; init; }

    internal AdvertisingConfigs ToConfigs() => new()
    {
        PublisherID = PublisherId,
        InterstitialUnitID = InterstitialUnitId,
        BannerUnitID = BannerUnitId,
        AppPrivacyPolicyURL = PrivacyPolicy,
    };

    /// <summary>
    /// Stops at the first field that breaks its rule. A timer of 0 is refused.
    /// </summary>
    internal void Check()
    {
        Field.Server("advertising.server", Server);
        Field.Text("advertising.publisherId", PublisherId);
        Field.Text("advertising.interstitialUnitId", InterstitialUnitId);
        Field.Text("advertising.bannerUnitId", BannerUnitId);
        Field.WebAddress("advertising.privacyPolicy", PrivacyPolicy);
        Field.Positive("advertising.firstInterstitialSeconds", FirstInterstitialSeconds);
        Field.Positive("advertising.regularInterstitialSeconds", RegularInterstitialSeconds);
    }
}
