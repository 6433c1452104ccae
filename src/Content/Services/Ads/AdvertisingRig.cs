using TarvikGames.AdvertisementPlugin;

namespace Content.Services;

/// <summary>The advertising layer's part of a boot scene.</summary>
internal static class AdvertisingRig
{
    /// <summary>A root to itself, since a failed start destroys it.</summary>
    public static Entity Controller(out AdvertisementController controller)
    {
        controller = new AdvertisementController
        {
            _interstitialPlayer = new InterstitialPlayer(),
            _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = true },
        };
        return Entity("Advertisement Controller", controller, controller._interstitialPlayer);
    }

    /// <summary>The boot that asks the advertising gate, for another boot to run.</summary>
    public static AdvertisementBoot Boot(AdvertisementController controller) => new()
    {
        _advertisementController = controller,
        _advertisingConfigs = GameSettings.Current.Advertising.ToConfigs(),
        _serverPath = GameSettings.Current.Advertising.Server,
    };
}
