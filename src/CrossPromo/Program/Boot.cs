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

    static Boot() => GameStatics.OnReset(() => Instance = null);

    /// <summary>The boot that started last.</summary>
    public static Boot? Instance { get; private set; }

    /// <summary><see cref="Construct"/> has ended, whether it started the popups, advertising or neither.</summary>
    public bool Constructed { get; private set; }

    /// <param name="vip">The account-edition mode.</param>
    public IEnumerator Construct(bool vip)
    {
        yield return Internet.WaitUntilReachable();
        var store = _buildVersionHolder.StoreName;
        _api = new AdsAppAPI(_serverPath, App.Identifier);
        _appData = new AppData(App.Identifier, store.ToString(), Platform);
        _preloadService = new PreloadService(_api, _buildVersionHolder.BundleId, _freeApp, vip, _appData, store);
        Log.Info($"#Boot# {BackendJson.Write(_appData)}");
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
            yield return Wait.Until(() => download.IsCompleted);
            if (download is { IsCompletedSuccessfully: true, Result: { } template })
            {
                popup = Instantiate(template, "ContentBundle-PopupManager");
                Log.Info($"#Boot# Created popup: {popup.Name}");
            }

            _contentBundlesLoader.Unload();
        }

        if (popup is null)
        {
            popup = Instantiate(_defaultAsset, "Default-PopupManager");
            Log.Info("#Boot# Default-PopupManager Instantiated");
        }

        var manager = popup.Require<PopupManager>();
        yield return manager.Construct(_appData, _freeApp, vip, _asyncLoadContent, _loadingBarPresenter);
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
        yield return _viewPresenterConfigs.Initialize(_api);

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

    private IEnumerator ConstructAccountEdition(bool vip)
    {
        yield return _viewPresenterConfigs.Initialize(_api);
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
