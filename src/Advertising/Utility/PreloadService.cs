/*
 * Decides whether advertising is on for this build by posting the app's identity to the backend
 * and judging the settings that come back. RemoteGate.Preparing runs InitApp and keeps its result
 * as IsPluginAvailable. An exception in InitApp also ends the wait, with that property still at
 * its initial false.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>The advertising gate.</summary>
public sealed class PreloadService(AdvertisementAPI api, int bundlIdVersion, bool vip, AppData appData) : RemoteGate
{
    private const string SettingsAction = "get-ads-sdk-settings";

    /// <summary>The backend's answer, once a readable one has come.</summary>
    public AdsSdkSettingsData? Settings { get; private set; }

    protected override async Task<bool> InitApp()
    {
        Log.Info($"#PreloadService in CrossPromo# Used bundle id version = {bundlIdVersion}, in init app method.");
        var request = new RequestAdData(appData.app_id, appData.store_id, appData.platform, vip);
        var response = await api.GetAppSettings(ControllerName, SettingsAction, request);
        Settings = ReadAnswer<AdsSdkSettingsData>(response, $"settings '{SettingsAction}'");
        // ReadAnswer has already logged the reason, so the gate only answers off.
        if (Settings is null)
        {
            return false;
        }

        Log.Info(
            $"#PreloadService# Advertisement Plugin settings: State - {Settings.released_state}, " +
            $"release - {Settings.released_version}, vip state - {Settings.vip_state}\n" +
            $"---->Review: state - {Settings.review_state}, version - {Settings.review_version}\n" +
            $"---->Review: first ad timer - {Settings.first_timer}, regular ad timer - {Settings.regular_timer}");
        // The bundle version is not part of the request; it enters the decision only here, on the
        // device.
        return Settings.IsOpenFor(bundlIdVersion, vip);
    }
}
