using System.Security.Cryptography.X509Certificates;
using Stage.Device;

namespace Sandbox;

/// <summary>
/// Every server that the game talks to, on loopback. Set the backends up, then <see cref="Start"/> them.
/// </summary>
public sealed class SandboxServers : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mossle-sandbox-").FullName;
    private readonly X509Certificate2 _certificate = Certificates.ForLoopback();

    public SandboxServers()
    {
        Promotion = new PromotionBackend(Path.Combine(_folder, "content"));
        Account = new AccountBackend(Path.Combine(_folder, "sms.txt"));
        Backends = [Account, Advertising, Promotion];
    }

    public AccountBackend Account { get; }

    public AdvertisingBackend Advertising { get; } = new();

    public PromotionBackend Promotion { get; }

    public IReadOnlyList<Backend> Backends { get; }

    /// <summary>The settings file that points a game at these servers and makes it trust them.</summary>
    public string SettingsPath => Path.Combine(_folder, "settings.json");

    public float StartOfflineSeconds { get; set; }

    /// <summary>The backends' clock, in UTC.</summary>
    public Func<DateTime> Now { get; set; } = () => DateTime.UtcNow;

    public SandboxServers Start()
    {
        const string CertificateFile = "certificate.pem";
        var settings = new JsonObject
        {
            ["trustedCertificate"] = CertificateFile,
            ["startOfflineSeconds"] = StartOfflineSeconds,
        };
        foreach (Backend backend in Backends)
        {
            backend.Start(_certificate, () => Now());
            settings[backend.Name] = backend.Settings();
        }

        File.WriteAllText(Path.Combine(_folder, CertificateFile), _certificate.ExportCertificatePem());
        File.WriteAllText(SettingsPath, settings.ToString());
        return this;
    }

    /// <summary>
    /// Ties the sandbox to the manual clock of the game in this process. The game's frames wait for each answer,
    /// except while a backend is slow or silent, and a slow backend counts its delay in the game's time.
    /// </summary>
    public void FollowGameClock()
    {
        Now = () => Clock.UtcNow;
        Transfers.Current.HeldBack = () => Backends.Sum(backend => backend.HeldBack());
    }

    public void Dispose()
    {
        foreach (Backend backend in Backends)
        {
            backend.Dispose();
        }

        _certificate.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
