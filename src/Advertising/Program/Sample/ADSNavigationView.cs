/*
 * Opens the banner or interstitial page when its button is clicked, and hands both pages the
 * configuration that AdSampleInitializer brings once the network has started.
 */
using Stage.Canvas;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>The sample scene's menu: a button for each kind of advertisement.</summary>
public sealed class ADSNavigationView : Component
{
    internal InterstitialView _interstitialView = null!;
    internal CanvasButton _interstitialButton = null!;
    internal BannerView _bannerView = null!;
    internal CanvasButton _bannerButton = null!;

    public void Construct(AdvertisingConfigs configs)
    {
        _interstitialView.Construct(configs);
        _bannerView.Construct(configs);
    }

    protected override void OnEnabled()
    {
        _interstitialButton.Clicked.Add(_interstitialView.Show);
        _bannerButton.Clicked.Add(_bannerView.Show);
    }

    protected override void OnDisabled()
    {
        // Each method group makes a new delegate, which still matches the added one because target
        // and method are equal.
        _interstitialButton.Clicked.Remove(_interstitialView.Show);
        _bannerButton.Clicked.Remove(_bannerView.Show);
    }
}
