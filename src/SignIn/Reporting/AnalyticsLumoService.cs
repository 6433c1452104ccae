/*
 * Gives the sign-in events a method each, so that callers need not know the event names. Nearly
 * all pass through one of the two SendEvent overloads to Analytics.Report; events with data carry
 * JSON that AccountJson writes from a private record. The class keeps no state, so the methods
 * need no order of calls.
 */
using System.Globalization;
using AccountClient.Utility;
using Stage.Device;

namespace Velmar.Lumo;

/// <summary>The analytics events of the sign-in layer. Dashboards know them by these exact names.</summary>
public static class AnalyticsLumoService
{
    public static void SendEvent(string eventName)
    {
        Log.Info("ANALYTICS: event - " + eventName);
        Analytics.Report(eventName);
    }

    /// <summary>
    /// A failing report is logged and swallowed, so the caller carries on. The JSON is built before
    /// this call, so an error in building it is not caught here.
    /// </summary>
    public static void SendEvent(string eventName, string json)
    {
        try
        {
            Analytics.Report(eventName, json);
        }
        catch (Exception error)
        {
            Log.Error("ANALYTICS: error - " + error.Message);
        }
    }

    public static string GetJson(string name, string value) => AccountJson.Write(new Data(name, value));

    /// <summary>
    /// The record takes the tracking id before the partner id, the reverse of this method's
    /// parameters. All four are strings, so the compiler would not notice a swap.
    /// </summary>
    public static string GetDataTrackingJson(string name, string app, string partnerId, string trackingId) =>
        AccountJson.Write(new DataTracking(name, app, trackingId, partnerId));

    public static void SendStartApp(string appId) => SendEvent("App run", GetJson("App run", appId));

    public static void SendAverageSessionLength(int minutes) =>
        SendEvent("Average Session Length", GetJson("New Account", minutes.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Goes to Analytics.Report directly, so an exception from it reaches the caller instead of
    /// being logged as in SendEvent.
    /// </summary>
    public static void SendDeeplinkRedirected(string appId, string partnerId, string trackingId) =>
        Analytics.Report("Adv company event", GetDataTrackingJson("Deeplink open", appId, partnerId, trackingId));

    public static void SendEnterPhoneWindow() => SendEvent("Enter Phone Window");

    public static void SendOnEnteredPhoneWindow() => SendEvent("On Entered Phone");

    public static void SendEnterOtpCodeWindow() => SendEvent("Enter Otp Code Window");

    public static void SendOnEnteredOtpCodeWindow() => SendEvent("On Entered Otp Code");

    public static void SendOnEnteredOtpCodeAgainWindow() => SendEvent("On Entered Otp Code Again");

    public static void SendRepeatOtpCodeRequestButtonClick() => SendEvent("Repeat Otp Code Request");

    public static void SendOnEnteredCorrecOtpCodeWindow() => SendEvent("On Entered Correct Otp Code");

    public static void SendOnEnteredWrongOtpCodeWindow() => SendEvent("On Entered Wrong Otp Code");

    public static void SendSupportLink() => SendEvent("Support Link");

    public static void SendDeleteWindow() => SendEvent("Delete Window");

    public static void SendChangeOrientationWindow() => SendEvent("Change Orientation Window");

    public static void SendPlayerRotateDevice() => SendEvent("Player Rotate Device");

    public static void SendAccountDeletionWindow() => SendEvent("Account Deletion Window");

    public static void SendDeleteAccountButtonClickOnSetting() => SendEvent("Delete Account Button On Settings");

    public static void SendSupportButtonClickOnSetting() => SendEvent("Support Button On Settings");

    public static void SendDeleteAccountButtonClick() => SendEvent("Delete Account Button");

    public static void SendFirstOpen() => SendEvent("First Open Game");

    /// <summary>
    /// The value becomes part of the event name, so each distinct text is an event of its own: "f"
    /// is reported as "Sex f".
    /// </summary>
    public static void SendSex(string sex) => SendEvent("Sex " + sex);

    public static void SendAge(string age) => SendEvent("Age " + age);

    private sealed record Data(string Name, string Value);

    /// <summary>
    /// These parameter names are also the property names handed to the JSON writer, so renaming one
    /// can change the data sent.
    /// </summary>
    private sealed record DataTracking(string event_name, string app_id, string from, string partner);
}
