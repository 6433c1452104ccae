using System.Net;
using System.Security.Claims;
using System.Security.Cryptography;
using FubarDev.FtpServer;
using FubarDev.FtpServer.AccountManagement;
using FubarDev.FtpServer.FileSystem;
using FubarDev.FtpServer.FileSystem.DotNet;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Sandbox;

/// <summary>An FTP server for one folder, on a free loopback port, with a password made at start.</summary>
public sealed class ContentServer(string folder) : IMembershipProvider, IDisposable
{
    public const string Login = "promo";

    private const int PasswordLength = 24;

    private readonly CancellationTokenSource _stopped = new();
    private ServiceProvider? _services;
    private int _logIns;
    private int _stalledReads;

    /// <summary>Host and port.</summary>
    public string Address { get; private set; } = "";

    public string Password { get; } = RandomNumberGenerator.GetHexString(PasswordLength);

    /// <summary>How many log-ins were tried, with any name. The game makes one for each file.</summary>
    public int LogIns => _logIns;

    /// <summary>Whether the server's own warnings and errors go to the console, set before it starts.</summary>
    public bool TellsItsTroubles { get; set; }

    /// <summary>Whether each file from now on comes half and then no further, with the connection held open.</summary>
    public bool Stalls { get; set; }

    public void Start()
    {
        var services = new ServiceCollection();
        services.Configure<DotNetFileSystemOptions>(
            files => files.RootPath = Directory.CreateDirectory(folder).FullName);
        services.Configure<FtpServerOptions>(options =>
        {
            options.ServerAddress = IPAddress.Loopback.ToString();
            options.Port = 0;
        });
        services.AddFtpServer(builder => builder.UseDotNetFileSystem());
        if (TellsItsTroubles)
        {
            services.AddLogging(logging => logging
                .AddSimpleConsole(console => console.TimestampFormat = "HH:mm:ss.fff ")
                .SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Warning));
        }

        services.AddSingleton<DotNetFileSystemProvider>();
        services.AddSingleton<IFileSystemClassFactory>(
            provider => new StallingFiles(provider.GetRequiredService<DotNetFileSystemProvider>(), this));
        services.AddSingleton<IMembershipProvider>(this);
        _services = services.BuildServiceProvider();

        var listening = new TaskCompletionSource<int>();
        var server = _services.GetRequiredService<IFtpServer>();
        server.ListenerStarted += (_, listener) => listening.TrySetResult(listener.Port);
        Blocking.Run(async () =>
        {
            await server.StartAsync(CancellationToken.None);
            Address = $"{IPAddress.Loopback}:{await listening.Task}";
        });
    }

    /// <summary>Creates or replaces a file; the path has forward slashes.</summary>
    public void Publish(string path, byte[] bytes)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void PublishIfMissing(string path, Lazy<byte[]> bytes)
    {
        if (!File.Exists(Path.Combine(folder, path)))
        {
            Publish(path, bytes.Value);
        }
    }

    /// <summary>Stops listening, so that connections are refused.</summary>
    public void Dispose()
    {
        _stopped.Cancel();
        if (Interlocked.Exchange(ref _services, null) is { } services)
        {
            Blocking.Run(() => services.GetRequiredService<IFtpServer>().StopAsync(CancellationToken.None));
        }
    }

    /// <summary>How many reads are stalling here, which a game on a manual clock need not hold its frames for.</summary>
    internal int HeldBack() => Volatile.Read(ref _stalledReads);

    /// <summary>Waits until the reader hangs up or the server stops.</summary>
    internal async Task Stall(CancellationToken readerGone)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(readerGone, _stopped.Token);
        Interlocked.Increment(ref _stalledReads);
        try
        {
            await Task.Delay(Timeout.Infinite, either.Token);
        }
        finally
        {
            Interlocked.Decrement(ref _stalledReads);
        }
    }

    Task<MemberValidationResult> IMembershipProvider.ValidateUserAsync(string username, string password)
    {
        Interlocked.Increment(ref _logIns);
        var user = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.Name, Login)], "password"));
        return Task.FromResult(username == Login && password == Password
            ? new MemberValidationResult(MemberValidationStatus.AuthenticatedUser, user)
            : new MemberValidationResult(MemberValidationStatus.InvalidLogin));
    }
}
