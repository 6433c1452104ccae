using System.Globalization;

namespace Stage.Device;

/// <summary>
/// Appends events to a local file, one a line: time, name and payload, separated by tabs. Nothing leaves the
/// computer. A full file becomes the ".old" file, so the two together stay small.
/// </summary>
public sealed class FileAnalytics(string path) : IAnalyticsSink
{
    public const int MaxBytes = 512 * 1024;

    public void Activate(AnalyticsOptions options)
    {
        // Only ever moved aside and never opened, it is narrowed here if an older game left it readable by all.
        OwnerOnly.Narrow(path + ".old");
        Report(new AnalyticsEvent(options.CountsAsUpdate ? "(activated)" : "(activated, new install)", Json: null));
    }

    public void Report(AnalyticsEvent analyticsEvent)
    {
        var time = Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        var line = $"{time}\t{analyticsEvent.Name}\t{analyticsEvent.Json}".ReplaceLineEndings(" ");
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            OwnerOnly.AppendAllLines(path, [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was lost: {error.Message}");
        }
    }
}
