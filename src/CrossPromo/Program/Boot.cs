using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Device;
using TarvikGames.AdvertisementPlugin;
using BackendJson = TarvikGames.AdvertisementPlugin.DTO.BackendJson;

namespace CrossPromo.Program;

/// <summary>
/// Decides, once a run, whether popups for other apps are shown. In the free edition it starts by itself and gives way
/// to advertising where that is switched on; in the account edition the sign-in boot runs <see cref="Construct"/>.
/// </summary>
public sealed class Boot : Component
{
    /// <summary>
    /// Real seconds for which the start waits, all told, on the promotion backend and its content server: from the
    /// popup gate through the view's settings and the template to the first popup and the carousel. What has not
    /// come by then counts as failed for the start, and goes on coming in the background.
    /// </summary>
    public const float ContentDeadlineSeconds = 60;

    private const string Platform = "Android";

    internal Links _links = null!;
    internal ViewPresenterConfigs _viewPresenterConfigs = null!;
    internal BuildVersionHolder _buildVersionHolder = null!;
    internal string _serverPath = "";
    internal bool _freeApp = true;
    internal bool _useContentBundles = true;
    internal ContentBundlesLoader _contentBundlesLoader = new();
    internal Entity _defaultAsset = null!;
    internal bool _asyncLoadContent = false;
    internal LoadingBarPresenter _loadingBarPresenter = null!;
    internal AdvertisementBoot _advertisementBoot = null!;
    internal AdvertisementController _advertisementController = null!;

    private AdsAppAPI _api = null!;
    private AppData _appData = null!;
    private PreloadService _preloadService = null!;
    private float _contentDeadline = float.PositiveInfinity;
    private bool _isDeadlineReported;

    static Boot() => GameStatics.OnReset(() => Instance = null);

    /// <summary>The boot that started last.</summary>
    public static Boot? Instance { get; private set; }

    /// <summary><see cref="Construct"/> has ended, whether it started the popups, advertising or neither.</summary>
    public bool Constructed { get; private set; }

    /// <param name="vip">The account-edition mode.</param>
    public IEnumerator Construct(bool vip)
    {
        yield return Internet.WaitUntilReachable();

        // The free edition's advertising boot, which comes in between, counts against it too, but is never cut short.
        _contentDeadline = Clock.RealTime + ContentDeadlineSeconds;
        var store = _buildVersionHolder.StoreName;
        _api = new AdsAppAPI(_serverPath, App.Identifier);
        _appData = new AppData(App.Identifier, store.ToString(), Platform);
        _preloadService = new PreloadService(_api, _buildVersionHolder.BundleId, _freeApp, vip, _appData, store);
        Log.Info($"#Boot# {BackendJson.Write(_appData)}");

        // The gate's one request ends by its own time limit, which is shorter than the deadline.
        yield return _preloadService.Preparing();
        yield return _freeApp ? ConstructFreeEdition(vip) : ConstructAccountEdition(vip);
        Constructed = true;
    }

    /// <summary>Starts the popups. Unless content loads in the background, it ends after the first download.</summary>
    public IEnumerator Initialize(bool vip)
    {
        _loadingBarPresenter.SetActive(true);
        AnalyticsService.SendStartApp(App.Identifier);
        Log.Info("#Boot# Popup plugin enabled");

        Entity? popup = null;
        if (_useContentBundles)
        {
            var download = _contentBundlesLoader.GetPopupObject();
            yield return Wait.Until(() => download.IsCompleted || IsPastDeadline);
            if (!download.IsCompleted)
            {
                ReportDeadline();
                Frames.Run(UnloadWhenDone(download));
            }
            else
            {
                if (download is { IsCompletedSuccessfully: true, Result: { } template })
                {
                    popup = Instantiate(template, "ContentBundle-PopupManager");
                    Log.Info($"#Boot# Created popup: {popup.Name}");
                }

                _contentBundlesLoader.Unload();
            }
        }

        if (popup is null)
        {
            popup = Instantiate(_defaultAsset, "Default-PopupManager");
            Log.Info("#Boot# Default-PopupManager Instantiated");
        }

        var manager = popup.Require<PopupManager>();
        yield return WithinDeadline(
            manager, manager.Construct(_appData, _freeApp, vip, _asyncLoadContent, _loadingBarPresenter));
        _loadingBarPresenter.SetActive(false);
    }

    protected override void Begin()
    {
        if (!_buildVersionHolder.IsAlive())
        {
            throw new NullReferenceException("[Boot] Build version holder is null!!!");
        }

        Instance = this;
        Entity.KeepAcrossLoads();
        if (_freeApp)
        {
            StartRoutine(Construct(vip: false));
        }
    }

    private bool IsPastDeadline => Clock.RealTime >= _contentDeadline;

    private static Entity Instantiate(Entity template, string name)
    {
        var copy = template.Clone();
        copy.Name = name;
        return copy;
    }

    private IEnumerator ConstructFreeEdition(bool vip)
    {
        yield return _links.Initialize(_api);
        yield return _advertisementBoot.Construct(
            vip: false, _buildVersionHolder.BundleId, _appData.store_id, App.Identifier, Platform, Links.Privacy);
        yield return WithinDeadline(_viewPresenterConfigs, _viewPresenterConfigs.Initialize(_api));

        if (_advertisementBoot.IsPluginAvailable)
        {
            yield return _advertisementController.WaitForConsent();
            AdvertisementController.Instance?.StartInterstitialTimer();
        }
        else if (_preloadService.IsPluginAvailable)
        {
            yield return Initialize(vip);
            AdvertisementController.Instance?.ChangeAdFreeStatus(true);
        }
    }

    /// <summary>Runs the work on its owner, and waits for it until it ends or the deadline has passed.</summary>
    private IEnumerator WithinDeadline(Component owner, IEnumerator work)
    {
        RoutineHandle? running = owner.StartRoutine(work);
        if (running is { IsRunning: true })
        {
            yield return Wait.Until(() => !running.IsRunning || IsPastDeadline);
        }

        if (running is { IsRunning: true })
        {
            ReportDeadline();
        }
    }

    private void ReportDeadline()
    {
        if (!_isDeadlineReported)
        {
            _isDeadlineReported = true;
            Log.Warning(
                $"#Boot# Popup content has not come within {ContentDeadlineSeconds} s: the game starts without "
                + "waiting for the rest");
        }
    }

    /// <summary>A template that comes too late is not used, but its file is deleted all the same.</summary>
    private IEnumerator UnloadWhenDone(Task<Entity?> download)
    {
        yield return Wait.Until(() => download.IsCompleted);
        _contentBundlesLoader.Unload();
    }

    private IEnumerator ConstructAccountEdition(bool vip)
    {
        yield return WithinDeadline(_viewPresenterConfigs, _viewPresenterConfigs.Initialize(_api));
        if (_preloadService.IsPluginAvailable)
        {
            yield return Initialize(vip);
        }
        else
        {
            Log.Info("#Boot# Popup plugin disabled");
        }
    }
}
