using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace CrossPromo.Utility;

/// <summary>The popups' analytics events.</summary>
public static class AnalyticsService
{
    public static void SendStartApp(string appId) => Send("App run", appId);

    public static void SendPopupView(string? popupId) => Send("Popup view", popupId);

    public static void SendPopupClosed(string? popupId) => Send("Popup closed", popupId);

    /// <param name="popupId">The promoted app.</param>
    /// <param name="count">How many popups the view has shown, this one included.</param>
    public static void SendPopupRedirectClick(string? popupId, int count)
    {
        const string Name = "Popup redirect click";
        Analytics.Report(Name, GetCountedDataJson(Name, popupId, count));
        Log.Info("#Analytics# Send Popup Redirect event");
    }

    // The reports know this event by a name with a Cyrillic letter before "ked".
    public static void SendGamePushClicked(string push) => Send("Game push cliсked", push);

    private static void Send(string name, string? value) => Analytics.Report(name, GetDataJson(name, value));

    private static string GetDataJson(string name, string? value) => BackendJson.Write(new Data(name, value));

    private static string GetCountedDataJson(string name, string? value, int count)
    {
        return BackendJson.Write(new DataCounted(name, value, count));
    }

    private sealed record Data(string Name, string? Value);

    private sealed record DataCounted(string Name, string? Value, int Count);
}
