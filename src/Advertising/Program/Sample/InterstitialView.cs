/*
 * Lets a tester load, show and discard an interstitial, using the shared page's buttons with the
 * interstitial kind and the placement from the configs.
 */
using Stage.Device;

namespace TarvikGames.AdvertisementPlugin;

public sealed class InterstitialView : AdvertisementView, IInterstitialListener
{
    public override void Construct(AdvertisingConfigs configs)
    {
        base.Construct(configs);
        // From here on the network's interstitial callbacks arrive in the methods below, which
        // write each outcome to the page's log.
        Network.InterstitialListener = this;
    }

    public void OnInterstitialLoaded() => AddLog("OnInterstitialLoaded");

    public void OnInterstitialLoadFailed(AdError error) => AddLog($"OnInterstitialLoadFailed: {error.Description}");

    public void OnInterstitialShown() => AddLog("OnInterstitialShown");

    public void OnInterstitialShowFailed(AdError error) => AddLog($"OnInterstitialShowFailed: {error.Description}");

    public void OnInterstitialClosed() => AddLog("OnInterstitialClosed");

    protected override string GetPlacementName() => Configs.InterstitialUnitID;

    protected override AdKind GetAdType() => AdKind.Interstitial;
}
