using CrossPromo.DTO;
using CrossPromo.Utility;
using Stage.Device;

namespace CrossPromo.Program;

/// <summary>
/// Shows the popups on their schedule, in real time: the free edition in an endless loop, the account edition on a
/// timer and when the game asks. A popup stays until the player closes it or follows its link.
/// </summary>
public sealed partial class PopupManager : Component
{
    private const int LoadingStepsPerPopup = 3;
    private const float RequestGapSeconds = 2f;
    private const float IdleCheckSeconds = 5f;

    internal ViewPresenterFactory _viewPresenterFactory = null!;
    internal GamePause _gamePause = null!;

    private IViewPresenter _viewPresenter = null!;
    private AppData _appData = null!;
    private LoadingBarPresenter _loadingBarPresenter = null!;
    private AppSettingsData? _freeAppConfigData;
    private AccountEditionPopupConfigsData? _accountEditionConfigData;
    private PopupData? _popupData;
    private List<PopupData> _popupDataList = [];
    private int _indexPopupCarosel;
    private float _firstTimerSec = 60f;
    private float _regularTimerSec = 180f;
    private bool _caching;
    private bool _pause;
    private bool _vip;
    private bool _isAccountEditionPopupRoutineWorked;

    static PopupManager() => GameStatics.OnReset(() => Instance = null);

    /// <summary>None until the popups have started.</summary>
    public static PopupManager? Instance { get; private set; }

    public bool CanShowPopup => !_isAccountEditionPopupRoutineWorked;

    public float RegularTimeSec => _regularTimerSec;

    private static AdsAppAPI Api => AdsAppAPI.Instance!;

    /// <summary>
    /// The game's request for a popup. It is ignored when popups are off, before the first timer has run out, while
    /// a popup is open and during the regular wait after one.
    /// </summary>
    public static void ShowAccountEditionPopup() => Instance?.ShowInstanceAccountEditionPopup();

    public static void SetPause(bool pause) => Instance?.Pause(pause);

    public void ShowInstanceAccountEditionPopup() => StartRoutine(ShowingAccountEditionPopup());

    /// <summary>Holds the account edition's timer, but not the game's requests.</summary>
    public void Pause(bool pause) => _pause = pause;

    public IEnumerator Construct(
        AppData appData,
        bool freeApp,
        bool vip,
        bool asyncLoad,
        LoadingBarPresenter loadingBarPresenter)
    {
        _loadingBarPresenter = loadingBarPresenter;
        Instance = this;
        _vip = vip;
        _viewPresenter = _viewPresenterFactory.InstantiateViewPresenter(ViewPresenterConfigs.ViewPresenterType);
        _gamePause.Initialize(_viewPresenter);
        Entity.KeepAcrossLoads();
        _appData = appData;
        yield return Internet.WaitUntilReachable();

        var start = StartView(freeApp);
        start.Forget();
        while (!asyncLoad && !start.IsCompleted)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Never puts an entry last in a list that has any, so a shuffle always ends with the old first entry.
    /// </summary>
    private static void InsertAtRandom(List<PopupData> list, PopupData popup)
    {
        list.Insert(list.Count == 0 ? 0 : Dice.Range(0, list.Count), popup);
    }

    private static List<PopupData> Shuffle(List<PopupData> list)
    {
        var shuffled = new List<PopupData>();
        foreach (var popup in list)
        {
            InsertAtRandom(shuffled, popup);
        }

        return shuffled;
    }

    private async Task StartView(bool freeApp)
    {
        var config = freeApp
            ? await GetConfig<AppSettingsData>("app-settings", _appData)
            : await GetConfig<AccountEditionPopupConfigsData>(
                "popup-payed-configs", RequestAccountEditionPopupData.For(_appData, _vip));
        if (config is null)
        {
            return;
        }

        await SetCachingConfig();
        _freeAppConfigData = config;
        _accountEditionConfigData = config as AccountEditionPopupConfigsData;
        _firstTimerSec = config.first_timer;
        _regularTimerSec = config.regular_timer;
        _loadingBarPresenter.SetMax(LoadingStepsPerPopup * (config.carousel ? config.carousel_count : 1));

        _popupData = await GetPopupData(SinglePopup, appId: null);
        if (_popupData is null)
        {
            Log.Error("#PopupManager# Fail get popup datas");
        }
        else
        {
            StartRoutine(freeApp ? ShowingAdsFreeApp(_popupData) : WaitForFirstTimer());
        }

        if (config.carousel)
        {
            await FillPopupDataList(config.carousel_count);
        }
    }

    private static async Task<T?> GetConfig<T>(string action, object request)
        where T : AppSettingsData
    {
        var response = await Api.GetAppSettings(AdsAppAPI.ControllerName, action, request);
        return ReadAnswer<T>(
            response, "#PopupManager# Fail to getting settings: ", "#PopupManager# App settings is null");
    }

    private async Task SetCachingConfig()
    {
        var response = await Api.GetRemoteConfigOrFailure("caching");
        if (!response.IsSuccess)
        {
            Log.Error($"#PopupManager# Fail to Set Caching Config whith error: {response.reasonPhrase}");
        }
        else if (bool.TryParse(response.body, out var caching))
        {
            _caching = caching;
        }
    }

    private IEnumerator ShowingAdsFreeApp(PopupData single)
    {
        yield return Wait.RealSeconds(_firstTimerSec);
        yield return ShowingPopup(single);
        while (true)
        {
            var entry = CarouselEntry();
            yield return Wait.RealSeconds(_regularTimerSec);
            yield return ShowingPopup(entry ?? single);
            AdvanceCarousel();
        }
    }

    private IEnumerator WaitForFirstTimer()
    {
        _isAccountEditionPopupRoutineWorked = true;
        yield return Wait.RealSeconds(_firstTimerSec);
        _isAccountEditionPopupRoutineWorked = false;
        yield return ShowingOnTimer();
    }

    private IEnumerator ShowingOnTimer()
    {
        while (true)
        {
            if (!_vip)
            {
                yield return Wait.RealSeconds(IdleCheckSeconds);
            }
            else if (_isAccountEditionPopupRoutineWorked)
            {
                yield return null;
            }
            else
            {
                while (_pause)
                {
                    yield return null;
                }

                yield return Wait.RealSeconds(RequestGapSeconds);
                yield return ShowingAccountEditionPopup();
            }
        }
    }

    private IEnumerator ShowingAccountEditionPopup()
    {
        if (_isAccountEditionPopupRoutineWorked || _accountEditionConfigData is null)
        {
            yield break;
        }

        if ((CarouselEntry() ?? _popupData) is not { } popup)
        {
            yield break;
        }

        _isAccountEditionPopupRoutineWorked = true;
        if (_accountEditionConfigData.carousel)
        {
            Log.Info($"Current app: {popup.name}");
        }

        yield return ShowingPopup(popup);
        yield return Wait.RealSeconds(_regularTimerSec);
        _isAccountEditionPopupRoutineWorked = false;
        AdvanceCarousel();
    }

    private IEnumerator ShowingPopup(PopupData data)
    {
        _viewPresenter.Show(data);
        AnalyticsService.SendPopupView(data.name);
        while (_viewPresenter.Enable)
        {
            yield return null;
        }
    }

    /// <summary>None without a carousel, or while its list is still empty.</summary>
    private PopupData? CarouselEntry() => _popupDataList.ElementAtOrDefault(_indexPopupCarosel);

    private void AdvanceCarousel()
    {
        _indexPopupCarosel++;
        if (_indexPopupCarosel >= _popupDataList.Count)
        {
            _indexPopupCarosel = 0;
            _popupDataList = Shuffle(_popupDataList);
        }
    }
}
