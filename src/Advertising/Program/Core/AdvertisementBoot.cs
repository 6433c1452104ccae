using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;
using TarvikGames.AdvertisementPlugin.Utility;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Asks the backend whether this build carries advertising and, when it does, starts the controller.</summary>
public sealed class AdvertisementBoot : Component
{
    public const string Platform = "Android";

    internal AdvertisementController _advertisementController = null!;
    internal AdvertisingConfigs _advertisingConfigs = new();
    internal string _serverPath = "";
    internal Store _storeName = Store.test;
    internal int _bundleId = 1;
    internal bool _selfInit = false;

    private PreloadService? _preloadService;

    /// <summary>The gate's answer; false until it has answered.</summary>
    public bool IsPluginAvailable => _preloadService is { IsPluginAvailable: true };

    /// <summary>
    /// Ends when the gate is closed, or the network has started, or it has failed and the controller is gone. It waits
    /// for a connection without limit. With <paramref name="vip"/> the network starts but never shows anything.
    /// </summary>
    public IEnumerator Construct(
        bool vip,
        int bundleId,
        string storeName,
        string appId,
        string platform,
        string privacy)
    {
        yield return Internet.WaitUntilReachable();
        _advertisingConfigs.AppPrivacyPolicyURL = privacy;
        var api = new AdvertisementAPI(_serverPath, appId);
        var appData = new AppData(appId, storeName, platform);
        _preloadService = new PreloadService(api, bundleId, vip, appData);
        Log.Info($"#Boot# {BackendJson.Write(appData)}");
        yield return _preloadService.Preparing();

        if (IsPluginAvailable)
        {
            _advertisementController.Construct(vip, _preloadService.Settings!, _advertisingConfigs);
            yield return _advertisementController.WaitForNetwork();
        }

        Log.Info(
            $"Advertisement Plugin: constructed. Plugin available = {IsPluginAvailable}, " +
            $"breaked = {_advertisementController.Breaked}");
    }

    protected override void OnCreated()
    {
        if (_selfInit)
        {
            var privacy = _advertisingConfigs.AppPrivacyPolicyURL;
            StartRoutine(Construct(vip: false, _bundleId, _storeName.ToString(), App.Identifier, Platform, privacy));
        }
    }
}
