namespace Stage.Device;

/// <summary>
/// What one running game reaches outside itself. It starts with forms that record and have no effect on the
/// computer; the desktop host puts the real ones in their place.
/// </summary>
public sealed class DeviceServices
{
    public static DeviceServices Current => World.Current.Service<DeviceServices>();

    public AppFacts App { get; set; } = new();

    public MachineFacts Machine { get; set; } = new();

    public GraphicsFacts Graphics { get; set; } = new();

    public bool IsOnline { get; set; } = true;

    public IBrowser Browser { get; set; } = new RecordingBrowser();

    public IAnalyticsSink Analytics { get; set; } = new RecordingAnalytics();

    public IReminders Reminders { get; set; } = new RecordingReminders();

    /// <summary>Where the <see cref="Gallery"/> keeps its pictures; without one, among the game's own data.</summary>
    public string? GalleryFolder { get; set; }

    public IHttpTransport Http { get; set; } = new HttpsTransport();

    public IAdNetwork Ads { get; set; } = new SampleAdNetwork();

    public IVideoDecoder Video { get; set; } = new FfmpegDecoder();

    public SmsInbox Sms { get; set; } = new();

    public SecureWindow SecureWindow { get; } = new();

    /// <exception cref="InvalidOperationException">There is no plug-in of that class.</exception>
    public IPlugin Plugin(string className) =>
        new IPlugin[] { Sms, SecureWindow }.Single(plugin => plugin.ClassName == className);
}
