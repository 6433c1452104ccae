/*
 * Appends events in the order they are reported, whether or not Activate has been called, and
 * keeps only the latest options.
 */
namespace Stage.Device;

/// <summary>Keeps events in memory.</summary>
public sealed class RecordingAnalytics : IAnalyticsSink
{
    private readonly List<AnalyticsEvent> _events = [];

    public AnalyticsOptions? Options { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public void Activate(AnalyticsOptions options) => Options = options;

    public void Report(AnalyticsEvent analyticsEvent) => _events.Add(analyticsEvent);
}
