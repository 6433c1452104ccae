/*
 * Takes the banner from request to screen and keeps it off while something forbids it. Show starts
 * DisplayBanner, which waits until loading is possible, loads, waits for the ad and then for the
 * blockers, and shows it. The network answers through the listener methods, and only an impression
 * sets BannerShown. A routine handle that is not null means that step is under way, so each
 * routine clears its own at the end. The hidden and suspended flags outlast the routines, so that
 * late answers from the network can be turned away.
 */
using Stage.Device;
using static TarvikGames.AdvertisementPlugin.AdvertisementAnalyticsService;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Keeps the one banner where the game wants it, and off while it is hidden, blocked or paid away.</summary>
public sealed class BannerHandler : AdvertisementHandler, IBannerListener
{
    private readonly int _switchADTime;
    private readonly bool _bannerCloseButtonVisibility;
    /// <summary>
    /// Emptied as a whole once no entry blocks any longer, so an entry counts for one wait only.
    /// </summary>
    private readonly List<IBannerBlocker> _adBlockers = [];

    private bool _vip;
    /// <summary>
    /// While set, Show starts no routine for an unchanged place. WaitForBlockers, Hide or a change
    /// of place clears it.
    /// </summary>
    private bool _bannerSuspended;
    private bool _bannerHidden;
    private PlaceOnScreen _placeOnScreen;
    private RoutineHandle? _displayBannerRoutine;
    private RoutineHandle? _checkBannerBlockRoutine;
    private RoutineHandle? _reloadRoutine;

    public BannerHandler(
        AdvertisingConfigs advertisingConfigs,
        IRoutineHost routine,
        int switchADTime,
        bool bannerCloseButtonVisibility,
        PlaceOnScreen bannerPlace,
        bool vip)
        : base(AdKind.Banner, advertisingConfigs, routine)
    {
        _switchADTime = switchADTime;
        _bannerCloseButtonVisibility = bannerCloseButtonVisibility;
        _placeOnScreen = bannerPlace;
        _vip = vip;
        Network.BannerListener = this;
        SetBannerSettings();
    }

    public event Action? BannerDisplayed;

    public event Action? BannerHided;

    /// <summary>The banner is up and has been seen.</summary>
    public bool BannerShown { get; private set; }

    /// <summary>
    /// Asked again in the network's callbacks, because a hide or a suspension can come between
    /// ShowAd and the answer.
    /// </summary>
    private bool CannotShow => IsBlocked() || _bannerHidden || _bannerSuspended;

    public void Show(PlaceOnScreen place)
    {
        // Sent before the ad-free check, so requests from ad-free players are reported too.
        // ReloadAd and WaitDisplayPermission also come through here, and each adds a request
        // event.
        SendAdsShowRequested(AdsType.Banner);
        if (_vip)
        {
            return;
        }

        // A new place restarts the display from nothing, flags included. The blockers stay in the
        // list, so the new DisplayBanner still waits for them.
        if (place != _placeOnScreen)
        {
            _placeOnScreen = place;
            SetBannerSettings();
            DestroyAd();
            Stop(ref _displayBannerRoutine);
            Stop(ref _checkBannerBlockRoutine);
            _bannerSuspended = false;
            _bannerHidden = false;
        }

        // After Hide, a Show for the same place gets here with _bannerHidden still true.
        // WaitForBlockers clears that just before the banner goes up.
        if (!BannerShown && !_bannerSuspended)
        {
            _displayBannerRoutine ??= Start(DisplayBanner());
        }
    }

    /// <summary>
    /// Unlike DropAd, discards without asking whether an ad is loaded, so BannerHided is raised on
    /// each call, and records that the banner is unwanted.
    /// </summary>
    public void Hide()
    {
        DestroyAd();
        StopRoutines();
        _bannerSuspended = false;
        _bannerHidden = true;
    }

    /// <summary>A banner that is up comes back when the blocker lets go; one that was still loading does not.</summary>
    public void SuspendBanner(IBannerBlocker blocker)
    {
        if (_vip)
        {
            return;
        }

        _adBlockers.Add(blocker);
        _bannerHidden = false;
        _bannerSuspended = true;
        Stop(ref _displayBannerRoutine);
        Stop(ref _reloadRoutine);
        if (BannerShown)
        {
            // This resets BannerShown, so a second blocker arriving during the suspension skips
            // this branch. The waiting routine still heeds it, since it reads the list anew at
            // each check.
            DestroyAd();
            _checkBannerBlockRoutine ??= Start(WaitDisplayPermission());
        }
    }

    public void ChangeAdFreeStatus(bool vip)
    {
        _vip = vip;
        if (vip)
        {
            DropAd();
        }
    }

    /// <summary>
    /// Leaves the hidden and suspended flags as they are, and raises BannerHided only if an ad was
    /// loaded.
    /// </summary>
    public override void DropAd()
    {
        StopRoutines();
        if (AdIsLoaded())
        {
            DestroyAd();
        }
    }

    public void OnBannerLoaded() => SendAdsLoadSuccess(AdsType.Banner);

    public void OnBannerLoadFailed(AdError error)
    {
        SendAdsLoadFailed(AdsType.Banner);

        // A failure that arrives after Hide is old news: reloading would bring the banner back where it is forbidden.
        var isUnwanted = _bannerHidden && _displayBannerRoutine is null;
        if (!isUnwanted)
        {
            _reloadRoutine ??= Start(ReloadAd());
        }
    }

    public void OnBannerShown()
    {
        if (CannotShow)
        {
            DropAd();
            return;
        }

        SendAdsShowSuccess(AdsType.Banner);
    }

    public void OnBannerShowFailed(AdError error) => SendAdsShowFailed(AdsType.Banner);

    public void OnBannerClosed() => SendAdsClosed(AdsType.Banner);

    /// <summary>
    /// BannerDisplayed is raised for each impression that passes the check, not just for the first.
    /// </summary>
    public void OnBannerImpression()
    {
        if (CannotShow)
        {
            DropAd();
            return;
        }

        SendAdsImpression(AdsType.Banner);
        BannerShown = true;
        BannerDisplayed?.Invoke();
    }

    protected override string GetPlacementName() => Configs.BannerUnitID;

    /// <summary>
    /// Every removal in this class goes through here, which keeps BannerShown and the event in step
    /// with the network.
    /// </summary>
    protected override void DestroyAd()
    {
        base.DestroyAd();
        BannerShown = false;
        BannerHided?.Invoke();
    }

    /// <summary>
    /// The three places of the middle row have no case of their own and end up at BottomCenter.
    /// </summary>
    private static BannerPosition DeterminePosition(PlaceOnScreen place) => place switch
    {
        PlaceOnScreen.TopLeft => BannerPosition.TopLeft,
        PlaceOnScreen.TopCenter => BannerPosition.TopCenter,
        PlaceOnScreen.TopRight => BannerPosition.TopRight,
        PlaceOnScreen.BottomLeft => BannerPosition.BottomLeft,
        PlaceOnScreen.BottomRight => BannerPosition.BottomRight,
        _ => BannerPosition.BottomCenter,
    };

    /// <summary>
    /// Reads _placeOnScreen, so the field must be assigned first.
    /// </summary>
    private void SetBannerSettings()
    {
        var position = DeterminePosition(_placeOnScreen);
        Network.BannerOptions = new BannerOptions(_switchADTime, _bannerCloseButtonVisibility, position);
    }

    private IEnumerator DisplayBanner()
    {
        yield return WaitWhile(() => !CanLoadAd(), RetryLoadAdDelay);
        LoadAd();
        yield return WaitWhile(() => !AdIsLoaded(), RetryLoadAdDelay);
        yield return WaitForBlockers();
        ShowAd();
        _displayBannerRoutine = null;
    }

    private IEnumerator WaitDisplayPermission()
    {
        yield return WaitForBlockers();
        // Passes the current place, so Show skips its change-of-place branch, which would stop
        // this very routine.
        Show(_placeOnScreen);
        _checkBannerBlockRoutine = null;
    }

    private IEnumerator ReloadAd()
    {
        yield return Wait.Seconds(CheckBlockedDelay);
        // After a failed load the old routine is still polling for an ad. Its handle would make
        // the ??= in Show start nothing.
        Stop(ref _displayBannerRoutine);
        Show(_placeOnScreen);
        _reloadRoutine = null;
    }

    /// <summary>
    /// Must finish before ShowAd: with _bannerHidden or _bannerSuspended still set, OnBannerShown
    /// would drop the new banner at once.
    /// </summary>
    private IEnumerator WaitForBlockers()
    {
        yield return WaitWhile(IsBlocked, CheckBlockedDelay);
        _adBlockers.Clear();
        _bannerSuspended = false;
        _bannerHidden = false;
    }

    private bool IsBlocked() => _adBlockers.Exists(blocker => blocker.BannerDisplayBlocked);

    private void StopRoutines()
    {
        Stop(ref _checkBannerBlockRoutine);
        Stop(ref _displayBannerRoutine);
        Stop(ref _reloadRoutine);
    }
}
