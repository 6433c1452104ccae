using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>
/// The way in to advertising for the rest of the game. Until the network has started, every operation does nothing.
/// It needs a root entity to itself, since a failed start destroys that entity.
/// </summary>
public sealed class AdvertisementController : Component, IRoutineHost, IAdNetworkListener
{
    private const int BannerRefreshSeconds = 30;

    internal InterstitialPlayer _interstitialPlayer = null!;
    internal UserConsentScreen _userConsentScreen = new();
    internal PlaceOnScreen _standartPlace = PlaceOnScreen.BottomCenter;
    internal List<BannerPlace> _bannerPlaces = [];

    private static AdvertisementController? s_instance;

    private bool _vip;
    private InterstitialHandler? _interstitialHandler;
    private BannerHandler? _bannerHandler;
    private AdsSdkSettingsData _settings = null!;
    private AdvertisingConfigs _advertisingConfigs = null!;

    static AdvertisementController() => GameStatics.OnReset(() => s_instance = null);

    public event Action? InitializationFailed;

    public event Action? BannerDisplayed;

    public event Action? BannerHided;

    /// <summary>The first controller constructed, for as long as it lives.</summary>
    public static AdvertisementController? Instance => s_instance.OrNull();

    public bool Initialized { get; private set; }

    /// <summary>The network failed to start.</summary>
    public bool Breaked { get; private set; }

    public bool BannerShown => _bannerHandler is { BannerShown: true };

    /// <summary>This build asks for consent.</summary>
    public bool WaitConcernPolicy => _userConsentScreen.NeedShowConsentScreen;

    /// <summary>The consent window has been offered on this device. It may still be open.</summary>
    public bool PolicyAccepted => UserConsentScreen.AgreementAccepted;

    public bool AgreementClosed => _userConsentScreen.AgreementClosed;

    /// <summary>
    /// This run offers the consent window. Noted at construction, because merely showing the window already makes
    /// <see cref="PolicyAccepted"/> true.
    /// </summary>
    private bool OffersConsent { get; set; }

    public void Construct(bool vip, AdsSdkSettingsData settings, AdvertisingConfigs advertisingConfigs)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(advertisingConfigs);
        _vip = vip;
        _settings = settings;
        _advertisingConfigs = advertisingConfigs;
        s_instance = Instance ?? this;
        Entity.KeepAcrossLoads();
        OffersConsent = WaitConcernPolicy && !PolicyAccepted;
        _userConsentScreen.Construct(DeviceServices.Current.Ads.Consent);
        StartRoutine(StartAdService());
    }

    /// <summary>
    /// For a boot to run: ends when the network has started, or destroys this controller when it failed.
    /// </summary>
    public IEnumerator WaitForNetwork()
    {
        yield return Wait.Until(() => Initialized || Breaked);
        if (Breaked)
        {
            Entity.Destroy();
        }
    }

    /// <summary>For a boot to run: ends when no consent window is open or still to come in this run.</summary>
    public IEnumerator WaitForConsent()
    {
        while (OffersConsent && !AgreementClosed)
        {
            yield return null;
        }
    }

    public void StartInterstitialTimer()
    {
        if (Initialized)
        {
            _interstitialPlayer.StartTimer();
        }
    }

    public void ChangeAdFreeStatus(bool vip)
    {
        _vip = vip;
        if (!Initialized)
        {
            return;
        }

        _interstitialPlayer.ChangeAdFreeStatus(vip);
        _bannerHandler?.ChangeAdFreeStatus(vip);
        if (vip)
        {
            _interstitialHandler?.DropAd();
        }
    }

    public void ShowBanner(PlaceOnScreen place) => _bannerHandler?.Show(place);

    public void HideBanner() => _bannerHandler?.Hide();

    public void SuspendDisplayBanner(IBannerBlocker blocker) => _bannerHandler?.SuspendBanner(blocker);

    public void AddInterstitialBlocker(IInterstitialBlocker blocker) => _interstitialHandler?.AddBlocker(blocker);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void OnInitializeSuccess()
    {
        Log.Info("Advertisement Plugin: initialize success!");
        _interstitialHandler = new InterstitialHandler(_advertisingConfigs, this);
        _bannerHandler = new BannerHandler(
            _advertisingConfigs, this, BannerRefreshSeconds, bannerCloseButtonVisibility: false, _standartPlace, _vip);
        _interstitialPlayer.Construct(_interstitialHandler, _settings, _vip);
        Initialized = true;
        _bannerHandler.BannerDisplayed += OnBannerDisplayed;
        _bannerHandler.BannerHided += OnBannerHided;
    }

    public void OnInitializeFailed(AdError error)
    {
        Log.Info($"Advertisement Plugin: the advertising network failed to initialize: {error.Description}");
        InitializationFailed?.Invoke();
        Breaked = true;
        _userConsentScreen.AgreementClosed = true;
    }

    protected override void OnFocus(bool hasFocus) => _interstitialHandler?.ChangeFocusState(hasFocus);

    protected override void OnDestroyed()
    {
        if (_bannerHandler is null)
        {
            return;
        }

        _interstitialHandler?.Dispose();
        _bannerHandler.Dispose();
        _interstitialPlayer.Dispose();
        _bannerHandler.BannerDisplayed -= OnBannerDisplayed;
        _bannerHandler.BannerHided -= OnBannerHided;
    }

    private IEnumerator StartAdService()
    {
        Log.Info("Advertisement Plugin: starting the advertising network");
        var network = DeviceServices.Current.Ads;
        if (network.IsStarted)
        {
            OnInitializeSuccess();
        }
        else
        {
            network.Start(_advertisingConfigs.PublisherID, this);
            yield return Wait.Until(() => network.IsStarted);
        }

        _userConsentScreen.Offer(_advertisingConfigs.AppPrivacyPolicyURL);
    }

    private void OnBannerDisplayed() => BannerDisplayed?.Invoke();

    private void OnBannerHided() => BannerHided?.Invoke();
}
