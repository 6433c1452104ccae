/*
 * Runs two routines side by side from Begin: the offline notice, and a start sequence that waits
 * for a connection, constructs the controller with local timers, and waits for the network and
 * then for consent. The game scene is loaded at the end whether or not the network started.
 */
using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Starts advertising without asking any backend, on timers of its own, and then loads the game.</summary>
public sealed class AdvertisementSelfStart : Component
{
    public const int DefaultFirstTimer = 120;
    public const int DefaultRegularTimer = 60;

    internal SceneLoader _sceneLoader = null!;
    internal AdvertisingConfigs _advertisingConfigs = new();
    internal int _firstTimer = DefaultFirstTimer;
    internal int _regularTimer = DefaultRegularTimer;
    internal AdvertisementController _advertisementController = null!;
    internal InternetChecker _internetChecker = null!;

    protected override void Begin()
    {
        // Has a routine of its own because it loops without end; waiting for it would hold up the
        // start for good.
        StartRoutine(_internetChecker.EnternetChecking());
        StartRoutine(StartAdvertising());
    }

    // The overlay outlives this scene, and nothing would ever take it down again.
    protected override void OnDestroyed() => _internetChecker.Hide();

    private IEnumerator StartAdvertising()
    {
        yield return Internet.WaitUntilReachable();
        Log.Info("#Boot Advertisement# : Self start advertisement plugin initialize");
        var settings = new AdsSdkSettingsData { first_timer = _firstTimer, regular_timer = _regularTimer };
        // Must precede WaitForNetwork, since this call is what starts the network.
        _advertisementController.Construct(vip: false, settings, _advertisingConfigs);
        yield return _advertisementController.WaitForNetwork();
        // After a failure WaitForNetwork has already destroyed the controller's entity, so only
        // the flag is read and consent and timer are skipped.
        if (!_advertisementController.Breaked)
        {
            yield return _advertisementController.WaitForConsent();
            // Instance is the first controller constructed that still lives, which need not be the
            // one in the field.
            AdvertisementController.Instance?.StartInterstitialTimer();
        }

        _sceneLoader.LoadGameScene();
    }
}
