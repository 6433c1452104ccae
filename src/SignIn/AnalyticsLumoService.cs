using Stage.Device;

namespace Velmar.Lumo;

public static class AnalyticsLumoService
{
    public static void SendSupportButtonClickOnSetting()
    {
        const string EventName = "Support Button On Settings";
        Log.Info("ANALYTICS: event - " + EventName);
        Analytics.Report(EventName);
    }
}
