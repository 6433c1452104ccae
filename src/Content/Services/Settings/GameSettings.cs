using System.Security.Cryptography.X509Certificates;
using Stage.Device;

namespace Content.Services;

/// <summary>
/// Everything that ties a build to the outside world. The defaults name no server, so the game makes no traffic.
/// docs/settings.example.json shows the file form, which <see cref="SettingsFile"/> reads.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The settings applied to the running game, or the defaults.</summary>
    public static GameSettings Current => World.Current.Service<GameSettings>();

    public ApplicationSettings Application { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    public AccountSettings Account { get; init; } = new();

    public AdvertisingSettings Advertising { get; init; } = new();

    public PromotionSettings Promotion { get; init; } = new();

    /// <summary>A PEM file, relative to the settings file, with the one certificate that servers may present.</summary>
    public string TrustedCertificate { get; init; } = "";

    /// <summary>For trying the game without a connection: the device counts as offline for this long.</summary>
    public float StartOfflineSeconds { get; init; }

    internal X509Certificate2? Certificate { get; init; }

    /// <summary>Call this before the first scene is loaded.</summary>
    public void Apply()
    {
        World.Current.Provide(this);
        DeviceServices device = DeviceServices.Current;
        device.App = device.App with { Identifier = Application.Identifier };
        device.Http = new HttpsTransport(Certificate);
        device.Ads = new SampleAdNetwork { Failure = Advertising.FailAt };
        device.Sms = new SmsInbox { DropFile = Account.SmsDropFile };
        global::Links.Replace(Links.Support, Links.Agreement, Links.Privacy);
        if (StartOfflineSeconds > 0)
        {
            StayOffline(device).Forget();
        }
    }

    internal void Check()
    {
        Application.Check();
        Links.Check();
        Account.Check();
        Advertising.Check();
        Promotion.Check();
    }

    private async Task StayOffline(DeviceServices device)
    {
        device.IsOnline = false;
        await Frames.Delay(StartOfflineSeconds);
        device.IsOnline = true;
    }
}
