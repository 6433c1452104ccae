namespace Stage.Device;

/// <summary>Reports events to the running game's <see cref="IAnalyticsSink"/>.</summary>
public static class Analytics
{
    public static void Activate(AnalyticsOptions options) => DeviceServices.Current.Analytics.Activate(options);

    public static void Report(string name, string? json = null)
    {
        DeviceServices.Current.Analytics.Report(new AnalyticsEvent(name, json));
    }
}
