/*
 * Brings the ad sample up in one routine that Begin starts. It waits for the internet, starts the
 * network and polls until that reports it has started, then sets up consent and the menu, and last
 * asks the backend gate. The order matters, since consent and the pages are given their data only
 * once the network runs.
 */
using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;
using TarvikGames.AdvertisementPlugin.Utility;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Starts the scene in which a developer tries the network by hand, without the controller.</summary>
public sealed class AdSampleInitializer : Component, IAdNetworkListener
{
    internal UserConsentScreen _userConsentScreen = new();
    internal ADSNavigationView _aDSNavigationView = null!;
    internal AdvertisingConfigs _advertisingConfigs = new();
    internal string _serverPath = "";
    internal Store _storeName = Store.test;
    internal int _bundleId = 1;

    /// <summary>
    /// Empty because the routine polls IsStarted instead of waiting for this call.
    /// </summary>
    public void OnInitializeSuccess()
    {
    }

    public void OnInitializeFailed(AdError error)
    {
    }

    protected override void Begin() =>
        StartRoutine(
            Construct(vip: false, _bundleId, _storeName.ToString(), App.Identifier, AdvertisementBoot.Platform));

    private IEnumerator Construct(bool vip, int bundleId, string storeName, string appId, string platform)
    {
        yield return Internet.WaitUntilReachable();
        IAdNetwork network = DeviceServices.Current.Ads;
        network.Start(_advertisingConfigs.PublisherID, this);
        yield return Wait.Until(() => network.IsStarted);

        _userConsentScreen.Construct(network.Consent);
        // Returns without waiting for an answer, so the menu is set up even while the consent
        // window is still to come.
        _userConsentScreen.Offer(_advertisingConfigs.AppPrivacyPolicyURL);
        _aDSNavigationView.Construct(_advertisingConfigs);

        // The gate is asked only to show its answer in the log.
        var appData = new AppData(appId, storeName, platform);
        var gate = new PreloadService(new AdvertisementAPI(_serverPath, appId), bundleId, vip, appData);
        Log.Info($"#Boot# {BackendJson.Write(appData)}");
        yield return gate.Preparing();
    }
}
