using CrossPromo.DTO;
using RemoteGate = TarvikGames.AdvertisementPlugin.Utility.RemoteGate;

namespace CrossPromo.Utility;

/// <summary>The popup gate. Each edition has its own switches on the backend.</summary>
public sealed class PreloadService(
    AdsAppAPI api,
    int bundlIdVersion,
    bool freeApp,
    bool vip,
    AppData appData,
    Store storeName) : RemoteGate
{
    private const string AccountEditionAction = "popup-payed-settings";

    protected override Task<bool> InitApp() => freeApp ? InitFreeApp() : InitAccountEditionApp();

    private async Task<bool> InitFreeApp()
    {
        Log.Info($"#PreloadService in CrossPromo# Used bundle id version = {bundlIdVersion}, in init free app method.");
        var name = $"{appData.app_id}/{appData.platform}/{storeName}";
        if (ReadAnswer<PluginSettings>(await api.GetRemoteSettings(name), $"config '{name}'") is not { } settings)
        {
            return false;
        }

        Log.Info(
            $"#PreloadService# Plugin settings: State - {settings.plugin_state}, " +
            $"release - {settings.released_version}\n" +
            $"---->Test state - {settings.test_review},  review - {settings.review_version}");
        return settings.IsOpenFor(bundlIdVersion);
    }

    private async Task<bool> InitAccountEditionApp()
    {
        Log.Info(
            $"#PreloadService in CrossPromo# Used bundle id version = {bundlIdVersion}, " +
            "in init account edition app method.");
        var request = RequestAccountEditionPopupData.For(appData, vip);
        var response = await api.GetAppSettings(ControllerName, AccountEditionAction, request);
        var settings = ReadAnswer<AccountEditionPopupSettingsData>(response, $"settings '{AccountEditionAction}'");
        if (settings is null)
        {
            return false;
        }

        Log.Info(
            $"#PreloadService# Plugin settings: State - {settings.released_state}, " +
            $"release - {settings.released_version}, vip state - {settings.vip_state}\n" +
            $"---->Review: state - {settings.review_state}, version - {settings.review_version}");
        return settings.IsOpenFor(bundlIdVersion, vip);
    }
}
