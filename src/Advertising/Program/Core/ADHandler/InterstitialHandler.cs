/*
 * Carries one interstitial from request to closure. Show starts PreloadAd, the network's loaded
 * callback starts DisplayAd, and that shows the ad once no blocker objects. Closing, a failed show
 * and a return of focus all end in ReportClosure, which raises InterstitialClosed;
 * InterstitialPlayer restarts its countdown on that event. A failed load reports no closure but
 * tries again after a delay.
 */
using Stage.Device;
using static TarvikGames.AdvertisementPlugin.AdvertisementAnalyticsService;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Loads an interstitial on request, shows it when no blocker objects, and reports when it has gone.</summary>
public sealed class InterstitialHandler : AdvertisementHandler, IInterstitialListener
{
    private readonly List<IInterstitialBlocker> _adBlockers = [];

    private RoutineHandle? _preloadRoutine;
    private RoutineHandle? _showRoutine;
    private RoutineHandle? _reloadRoutine;
    private Action? _interstitialCloseAction;
    /// <summary>
    /// True from the network's shown callback until ReportClosure, so a return of focus at other
    /// times does nothing.
    /// </summary>
    private bool _AdShown;

    public InterstitialHandler(AdvertisingConfigs advertisingConfigs, IRoutineHost routine)
        : base(AdKind.Interstitial, advertisingConfigs, routine)
    {
        Network.InterstitialListener = this;
    }

    /// <summary>The interstitial was closed, or could not be shown.</summary>
    public event Action? InterstitialClosed;

    /// <summary>
    /// A second call while PreloadAd is still waiting replaces the close action but starts no
    /// second load.
    /// </summary>
    public void Show(Action? interstitialCloseAction = null)
    {
        SendAdsShowRequested(AdsType.Interstitial);
        _interstitialCloseAction = interstitialCloseAction;
        _preloadRoutine ??= Start(PreloadAd());
    }

    public void AddBlocker(IInterstitialBlocker blocker) => _adBlockers.Add(blocker);

    /// <summary>
    /// The close action is optional and is forgotten after it runs; the event is raised either way.
    /// </summary>
    public void ReportClosure()
    {
        _interstitialCloseAction?.Invoke();
        _interstitialCloseAction = null;
        InterstitialClosed?.Invoke();
        _AdShown = false;
    }

    /// <summary>A player who comes back to the game finds the game, not the interstitial they left it on.</summary>
    public void ChangeFocusState(bool focus)
    {
        if (focus && _AdShown)
        {
            DestroyAd();
            ReportClosure();
        }
    }

    /// <summary>
    /// Raises no InterstitialClosed, so dropping an ad does not restart the countdown.
    /// </summary>
    public override void DropAd()
    {
        Stop(ref _preloadRoutine);
        Stop(ref _showRoutine);
        Stop(ref _reloadRoutine);
        if (AdIsLoaded())
        {
            DestroyAd();
        }
    }

    public void OnInterstitialLoaded()
    {
        SendAdsLoadSuccess(AdsType.Interstitial);
        _showRoutine ??= Start(DisplayAd());
    }

    public void OnInterstitialLoadFailed(AdError error)
    {
        SendAdsLoadFailed(AdsType.Interstitial);
        // After 5 seconds of game time this goes through Show again, which reports a further
        // request.
        _reloadRoutine ??= Start(ReloadAd());
    }

    public void OnInterstitialShown()
    {
        SendAdsShowSuccess(AdsType.Interstitial);
        _AdShown = true;
    }

    /// <summary>
    /// Counts as a closure, since otherwise the countdown would wait for one that is not coming.
    /// </summary>
    public void OnInterstitialShowFailed(AdError error)
    {
        SendAdsShowFailed(AdsType.Interstitial);
        ReportClosure();
    }

    public void OnInterstitialClosed()
    {
        SendAdsClosed(AdsType.Interstitial);
        ReportClosure();
    }

    protected override string GetPlacementName() => Configs.InterstitialUnitID;

    private IEnumerator PreloadAd()
    {
        // DisplayAd starts only from OnInterstitialLoaded, so an ad that is already loaded is
        // discarded and loaded anew to bring that callback.
        if (AdIsLoaded())
        {
            DestroyAd();
        }

        yield return WaitWhile(() => !CanLoadAd(), RetryLoadAdDelay);
        LoadAd();
        _preloadRoutine = null;
    }

    private IEnumerator DisplayAd()
    {
        // The list is read at each check, so a blocker added during the wait counts too. A release
        // is noticed up to 5 seconds late.
        yield return WaitWhile(() => _adBlockers.Exists(each => each.InterstitialDisplayBlocked), CheckBlockedDelay);
        _adBlockers.Clear();
        ShowAd();
        _showRoutine = null;
    }

    private IEnumerator ReloadAd()
    {
        yield return Wait.Seconds(CheckBlockedDelay);
        Show();
        _reloadRoutine = null;
    }
}
