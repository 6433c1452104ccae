/*
 * Turns moments in an ad's life into named events with JSON parameters and hands them to the
 * device's analytics. The public Send methods choose the event name and build the parameters, and
 * all of them end in SendEvent, which writes to the log and catches whatever the analytics service
 * throws. It keeps no state, so the calls need no set order.
 */
using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Reports the moments in an advertisement's life. A failing analytics service never stops one.</summary>
public static class AdvertisementAnalyticsService
{
    /// <summary>
    /// Member names are sent as text, so renaming one changes the reported data. The same holds for
    /// the two enums below.
    /// </summary>
    public enum AdsType
    {
        Interstitial,
        Banner,
    }

    /// <summary>
    /// Within this class the name Action means this enum, not the System delegate.
    /// </summary>
    private enum Action
    {
        Show,
        Load,
        Impression,
    }

    private enum ClosingCause
    {
        /// <summary>
        /// Only the name reaches the event, not the number.
        /// </summary>
        Closed = 1,
    }

    public static void SendAdsShowRequested(AdsType type) => SendEvent("Ad Show Requested", GetAdsDataJson(type));

    public static void SendAdsLoadSuccess(AdsType type) => SendEvent("Ad Loaded", GetAdsDataJson(type));

    /// <summary>
    /// Shares its event name with SendAdsShowFailed; the Action parameter, Load or Show, tells them
    /// apart.
    /// </summary>
    public static void SendAdsLoadFailed(AdsType type) =>
        SendEvent("Ad Failed", GetActionAdsDataJson(type, Action.Load));

    public static void SendAdsShowSuccess(AdsType type) =>
        SendEvent("Ad Shown", GetActionAdsDataJson(type, Action.Show));

    public static void SendAdsShowFailed(AdsType type) =>
        SendEvent("Ad Failed", GetActionAdsDataJson(type, Action.Show));

    /// <summary>
    /// A banner that is shown and then seen gives two "Ad Shown" events, first with Show and then
    /// with Impression.
    /// </summary>
    public static void SendAdsImpression(AdsType type)
    {
        SendEvent("Ad Shown", GetActionAdsDataJson(type, Action.Impression));
    }

    public static void SendAdsClosed(AdsType type) =>
        SendEvent("Ad Closed", GetCloseAdsDataJson(type, ClosingCause.Closed));

    public static void SendEvent(string eventName, string? json = null)
    {
        // Logged before the attempt, so the event appears in the log even when the report fails.
        Log.Info(json is null ? $"ANALYTICS: event - {eventName}" : $"ANALYTICS: event - {eventName}, params: {json}");
        try
        {
            Analytics.Report(eventName, json);
        }
        catch (Exception error)
        {
            Log.Info("ANALYTICS: the analytics service failed");
            Log.Info(error.Message);
        }
    }

    private static string GetAdsDataJson(AdsType adsType) => BackendJson.Write(new AdsData($"{adsType}"));

    private static string GetActionAdsDataJson(AdsType adsType, Action action)
    {
        return BackendJson.Write(new ActionAdsData($"{adsType}", $"{action}"));
    }

    private static string GetCloseAdsDataJson(AdsType adsType, ClosingCause cause)
    {
        return BackendJson.Write(new CloseAdsData($"{adsType}", $"{cause}"));
    }

    private sealed record AdsData(string AdsType);

    private sealed record ActionAdsData(string AdsType, string Action);

    private sealed record CloseAdsData(string AdsType, string Cause);
}
