/*
 * Tries out banners by hand, with two toggles for the network's banner options and a mode that
 * loads and shows a banner unaided. Construct registers the page for banner callbacks and sends
 * the first options; each toggle flips its field and sends them all again. The automatic mode is
 * armed by a click, started by the next Show as a routine, and disarmed when that routine ends or
 * Hide stops it.
 */
using Stage.Canvas;
using Stage.Device;
using Scenes = Stage.Scenes.SceneLoader;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>The sample scene's banner page, which can also move the banner and give it a close button.</summary>
public sealed class BannerView : AdvertisementView, IBannerListener
{
    private const string ShowCloseBunnerButtonText = "Close banner button is shown";
    private const string HideCloseBunnerButtonText = "Close banner button is hidden";
    private const string BannerPositionPattern = "Banner position: {0}";
    private const string BannerBottomPosition = "BOTTOM";
    private const string BannerTopPosition = "TOP";
    private const float RetryLoadBannerDelay = 1f;

    internal CanvasButton _showBannerButton = null!;
    internal CanvasText _showBannerButtonLabel = null!;
    internal CanvasButton _changeBannerPositionButton = null!;
    internal CanvasText _changeBannerPositionButtonLabel = null!;
    internal CanvasButton _autoBannerButton = null!;
    internal CanvasButton _reloadSceneButton = null!;
    internal int _switchADTime = 10;

    private bool _bannerVisibility = true;
    private bool _bannerAtBottom = true;
    private bool _autoBanner;
    /// <summary>
    /// Null until an armed page first opens; afterwards it may hold a routine that has ended, hence
    /// the IsRunning test in Hide.
    /// </summary>
    private RoutineHandle? _bannerRoutine;

    protected override IEnumerable<(CanvasButton Button, Action Click)> Buttons =>
    [
        .. base.Buttons,
        (_showBannerButton, ChangeBunnerCloseButtonVisibility),
        (_changeBannerPositionButton, ChangeBunnerPosition),
        (_autoBannerButton, EnableAutoHideOpenBanner),
        (_reloadSceneButton, ReloadScene),
    ];

    public override void Construct(AdvertisingConfigs configs)
    {
        base.Construct(configs);
        Network.BannerListener = this;
        SendSettings();
    }

    public override void Show()
    {
        base.Show();
        if (_autoBanner)
        {
            _bannerRoutine = StartRoutine(ResumeDisplayBanner());
        }
    }

    public override void Hide()
    {
        // A running routine is stopped before the base discards the banner, so it cannot load or
        // show another one afterwards. If the button was clicked with no routine running, the flag
        // outlives Hide and the next Show acts on it.
        if (_bannerRoutine is { IsRunning: true })
        {
            _bannerRoutine.Stop();
            _autoBanner = false;
        }

        base.Hide();
    }

    public void OnBannerLoaded() => AddLog("OnBannerLoaded");

    public void OnBannerLoadFailed(AdError error) => AddLog($"OnBannerLoadFailed: {error.Description}");

    public void OnBannerShown() => AddLog("OnBannerShown");

    public void OnBannerShowFailed(AdError error) => AddLog($"OnBannerShowFailed: {error.Description}");

    public void OnBannerClosed() => AddLog("OnBannerClosed");

    public void OnBannerImpression() => AddLog("OnBannerImpression");

    protected override string GetPlacementName() => Configs.BannerUnitID;

    protected override AdKind GetAdType() => AdKind.Banner;

    // The sample is its edition's first and only scene.
    private static void ReloadScene() => Scenes.Load(Scenes.ActiveScene);

    private void ChangeBunnerCloseButtonVisibility()
    {
        _bannerVisibility = !_bannerVisibility;
        SendSettings();
    }

    private void ChangeBunnerPosition()
    {
        _bannerAtBottom = !_bannerAtBottom;
        SendSettings();
    }

    /// <summary>The next time the page opens, it loads and shows a banner by itself.</summary>
    private void EnableAutoHideOpenBanner() => _autoBanner = true;

    /// <summary>
    /// Sends all three settings together and rewrites both labels, which tell the current state and
    /// not what a click would do. The initial fields give BottomCenter, "Close banner button is
    /// shown" and "Banner position: BOTTOM"; one position click then gives TopCenter and "Banner
    /// position: TOP".
    /// </summary>
    private void SendSettings()
    {
        BannerPosition position = _bannerAtBottom ? BannerPosition.BottomCenter : BannerPosition.TopCenter;
        Network.BannerOptions = new BannerOptions(_switchADTime, _bannerVisibility, position);
        _showBannerButtonLabel.Text = _bannerVisibility ? ShowCloseBunnerButtonText : HideCloseBunnerButtonText;
        _changeBannerPositionButtonLabel.Text =
            string.Format(BannerPositionPattern, _bannerAtBottom ? BannerBottomPosition : BannerTopPosition);
    }

    private IEnumerator ResumeDisplayBanner()
    {
        // Checks first and sleeps after, so a network that is ready on the third check costs two
        // one-second waits.
        while (!Network.CanLoad(AdKind.Banner, GetPlacementName()))
        {
            yield return Wait.Seconds(RetryLoadBannerDelay);
        }

        Network.Load(AdKind.Banner, GetPlacementName());
        // Polls for the result with no time limit; Hide can end the wait early.
        while (!Network.IsLoaded(AdKind.Banner, GetPlacementName()))
        {
            yield return Wait.Seconds(RetryLoadBannerDelay);
        }

        Network.Show(AdKind.Banner, GetPlacementName());
        _autoBanner = false;
    }
}
