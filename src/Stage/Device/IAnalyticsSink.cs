namespace Stage.Device;

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsSink
{
    void Activate(AnalyticsOptions options);

    /// <summary>Takes one event, whether or not the sink was activated. It never throws for a full disk.</summary>
    void Report(AnalyticsEvent analyticsEvent);
}

/// <param name="Key">The application's key with the analytics service.</param>
/// <param name="CountsAsUpdate">The game was installed before analytics were first activated.</param>
/// <param name="TracksLocation">Events may carry the device's place.</param>
public sealed record AnalyticsOptions(string Key, bool CountsAsUpdate, bool TracksLocation);

public sealed record AnalyticsEvent(string Name, string? Json);
