/*
 * Runs the start-up as one routine, StartUp, whose steps each wait for the one before. Prepare
 * checks and wires the parts, PreloadService decides whether the sign-in layer runs at all, and a
 * closed gate leads straight to the game scene. Otherwise OnStarted waits for the sign-in and
 * loads the cloud save under a time limit, and LoadGame shows the bar while the scene loads. From
 * then on _bootStarted sends later sign-ins to Restart, which loads the save again. _signInProcess
 * is shared with the timeout, which uses it to stop a start-up that takes too long.
 */
using AccountClient.DTO;
using AccountClient.Program;
using AccountClient.Utility;
using Stage.Device;
using AdvertisementBoot = TarvikGames.AdvertisementPlugin.AdvertisementBoot;
using AdvertisementController = TarvikGames.AdvertisementPlugin.AdvertisementController;
using BuildVersionHolder = CrossPromo.Utility.BuildVersionHolder;

namespace Velmar.Lumo;

/// <summary>
/// Starts the account edition: the gate, the quick sign-in, the cloud save, the other layers and at last the game.
/// It stays for the whole run, to restart the game after a later sign-in.
/// </summary>
public sealed class Boot : Component, IBoot
{
    /// <summary>Real seconds that the cloud download may take, with the refresh before it.</summary>
    public const float TimeOutTime = 60;

    /// <summary>
    /// The download fills only the first half of the bar: a progress of 0.4 is shown as (0.4 - 1) *
    /// 0.5 + 0.5 = 0.2.
    /// </summary>
    private const float DownloadShareOfBar = 0.5f;

    internal BuildVersionHolder _buildVersionHolder = null!;
    internal LumoAccessManager _lumoAccessManager = null!;
    internal LumoSignInHandlerUI _lumoSignInHandlerUI = null!;
    internal SceneLoader _sceneLoader = null!;
    internal LoadingProgressBar _loadingProgressBar = null!;
    /// <summary>
    /// When false, a later sign-in still reloads the save and raises Restarted, but the scene is
    /// left to the listeners.
    /// </summary>
    internal bool _restartAfterAuth = true;
    internal AdvertisementBoot _advertisementBoot = null!;
    internal AnalyticsInfo? _analyticsInfo;

    /// <summary>
    /// Set only while OnStarted runs. TimeOutWaiting reads it to tell a start-up from a later
    /// restart.
    /// </summary>
    private RoutineHandle? _signInProcess;
    private PreloadService _preloadService = null!;
    private bool _bootStarted;

    static Boot() => GameStatics.OnReset(() => Instance = null);

    public event Action? Restarted;

    public static Boot? Instance { get; private set; }

    public override int ExecutionOrder => -123;

    private string StoreName => _buildVersionHolder.StoreName.ToString();

    protected override void Begin() => StartRoutine(StartUp());

    protected override void OnDestroyed() => _lumoSignInHandlerUI?.Dispose();

    private IEnumerator StartUp()
    {
        Prepare();
        yield return _preloadService.Preparing();
        // With the gate closed, the account manager is never constructed and _bootStarted stays
        // false, so OnSuccessfully would not restart anything.
        if (!_preloadService.IsPluginAwailable)
        {
            _lumoSignInHandlerUI.TrySetCorrectOrientation();
            _lumoSignInHandlerUI.CloseProcessOnWindow();
            _loadingProgressBar.Disable();
            _sceneLoader.LoadGameScene();
            yield break;
        }

        AccountApi.DownloadCloudSavesProgress += OnDownloadCloudSavesProgress;
        yield return _lumoAccessManager.Construct();
        _lumoSignInHandlerUI.StartService(_lumoAccessManager);
        yield return SheetRemoteConfigs.Initialize();
        yield return _lumoAccessManager.TryQuickAccess();
        yield return _advertisementBoot.Construct(
            vip: true, _buildVersionHolder.BundleId, StoreName, App.Identifier, PreloadService.Platform, Links.Privacy);
        _lumoSignInHandlerUI.DownloadRemoteSettings();
        // The handle is stored before the wait so that TimeOutWaiting can stop the sequence from
        // outside.
        _signInProcess = StartRoutine(OnStarted());
        yield return _signInProcess;
        yield return LoadGame();
        AnalyticsLumoService.SendStartApp(App.Identifier);
    }

    private void Prepare()
    {
        Log.Info("#Boot# : Start plugin initialize");
        Log.Info("#Boot# name device " + DeviceServices.Current.Machine.Name);
        Entity.KeepAcrossLoads();
        // Checked before the first use of these parts. The exception leaves Instance unset and
        // keeps the rest of StartUp from running.
        if (!_lumoSignInHandlerUI.IsAlive() || !_lumoAccessManager.IsAlive() || !_buildVersionHolder.IsAlive())
        {
            throw new NullReferenceException("#Boot# : Some Auth Component is Missing On Boot!");
        }

        // The first boot keeps the place; a later one does not replace it.
        Instance ??= this;
        _preloadService =
            new PreloadService(_lumoSignInHandlerUI, _buildVersionHolder.BundleId, _buildVersionHolder.StoreName);
        _lumoAccessManager.Initialize();
        // Subscribed before StartUp calls Construct and TryQuickAccess, so a sign-in during those
        // calls is heard as well.
        _lumoAccessManager.AuthorizationSuccessfully += OnSuccessfully;
        _lumoSignInHandlerUI.Construct(StoreName, _analyticsInfo);
    }

    private IEnumerator OnStarted()
    {
        yield return Wait.Until(() => AccountApi.Initialized);
        // Goes on once the player is signed in or has no sign-in window open, so a player who
        // closes the windows is not held up.
        yield return Wait.Until(() => _lumoAccessManager.Authenficated || !_lumoSignInHandlerUI.IsAnyWindowEnabled);
        // Stored tokens mean a sign-in can still be on its way although no window is open, so the
        // save is loaded only after it has succeeded. Without tokens the download is skipped.
        if (TokenLifeHelper.HasTokens)
        {
            yield return Wait.Until(() => _lumoAccessManager.Authenficated);
            yield return CloudSavesLoading();
        }

        yield return Wait.While(() => _lumoSignInHandlerUI.IsAnyWindowEnabled);
        if (CrossPromo.Program.Boot.Instance is { } promotion)
        {
            _lumoSignInHandlerUI.OpenProcessOnWindow();
            yield return promotion.Construct(vip: true);
            _lumoSignInHandlerUI.CloseProcessOnWindow();
        }

        // Tells TimeOutWaiting that no start-up sequence is left to stop.
        _signInProcess = null;
        AdvertisementController.Instance?.StartInterstitialTimer();
    }

    private IEnumerator LoadGame()
    {
        // Set before the load, so a sign-in made while the scene loads already counts as a later
        // one and restarts the game.
        _bootStarted = true;
        SceneLoad load = _sceneLoader.LoadGameScene();
        // From here the bar belongs to the scene load. Enable sets it back to zero, so the load
        // uses its full length.
        AccountApi.DownloadCloudSavesProgress -= OnDownloadCloudSavesProgress;
        _loadingProgressBar.Enable();
        _lumoSignInHandlerUI.CloseProcessOnWindow();
        while (!load.IsDone)
        {
            _loadingProgressBar.SetProgress(load.Progress, LoadingProgressBar.Min, LoadingProgressBar.Max);
            yield return null;
        }

        _loadingProgressBar.Disable();
    }

    private IEnumerator CloudSavesLoading()
    {
        var download = new CancellationTokenSource();
        RoutineHandle? watchdog = StartRoutine(TimeOutWaiting(download));
        yield return CloudPrefs.Load(download.Token);
        // Without this stop the fail window would open a minute after the routine started, even
        // though the download had finished.
        watchdog?.Stop();
    }

    private IEnumerator TimeOutWaiting(CancellationTokenSource download)
    {
        yield return Wait.RealSeconds(TimeOutTime);
        // After a restart's sign-in the field is null, so only the fail window opens and the
        // download is not cancelled.
        if (_signInProcess is { } sequence)
        {
            // The game starts from its local copy, so a late answer must not open the way for uploading that.
            download.Cancel();
            _signInProcess = null;
            sequence.Stop();
        }

        _lumoSignInHandlerUI.CloseAllWindows();
        _lumoSignInHandlerUI.OpenWindow(WindowType.Fail);
    }

    private void OnDownloadCloudSavesProgress(float progress) =>
        _loadingProgressBar.SetProgress(progress, LoadingProgressBar.Min, DownloadShareOfBar);

    /// <summary>The start-up sees to the sign-ins made while it runs.</summary>
    private void OnSuccessfully()
    {
        if (_bootStarted)
        {
            StartRoutine(Restart());
        }
    }

    private IEnumerator Restart()
    {
        // The save is loaded before Restarted is raised, so listeners and the reloaded scene find
        // the new data.
        yield return CloudSavesLoading();
        Restarted?.Invoke();
        if (_restartAfterAuth)
        {
            _sceneLoader.LoadGameScene();
        }
    }
}
