using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sandbox;

/// <summary>A request as a backend received it.</summary>
public sealed record Visit(string Method, string Path, string Body);

/// <summary>
/// One HTTPS server on a free loopback port. A subclass maps its endpoints, names its command-line switches and adds
/// its part to the game's settings; faults and the record of visits come from here.
/// </summary>
public abstract partial class Backend(string name) : IDisposable
{
    private const int HoldPollMilliseconds = 2;

    private readonly ConcurrentQueue<Visit> _visits = [];
    private readonly ConcurrentDictionary<string, Fault> _faults = [];
    private readonly ConcurrentDictionary<object, DateTime> _held = [];
    private WebApplication? _host;

    /// <summary>The backend's section in the settings, and the first word of its switches.</summary>
    public string Name => name;

    /// <summary>Host and port.</summary>
    public string Address { get; private set; } = "";

    public IReadOnlyCollection<Visit> Visits => _visits;

    /// <summary>The time in UTC, by which slow answers wait.</summary>
    protected Func<DateTime> Now { get; private set; } = null!;

    /// <summary>
    /// Misbehaves from now on for every path that contains <paramref name="pathPart"/>; null mends it.
    /// </summary>
    public void SetFault(Fault? fault, string pathPart = "")
    {
        _faults.TryRemove(pathPart, out _);
        if (fault is not null)
        {
            _faults[pathPart] = fault;
        }
    }

    /// <summary>Stops listening, so that connections are refused.</summary>
    public void Stop()
    {
        if (Interlocked.Exchange(ref _host, null) is { } host)
        {
            Blocking.Run(async () =>
            {
                await host.StopAsync(new CancellationToken(canceled: true));
                await host.DisposeAsync();
            });
        }
    }

    public virtual void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    internal void Start(X509Certificate2 certificate, Func<DateTime> now)
    {
        Now = now;
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
        builder.Services.ConfigureHttpJsonOptions(json => json.SerializerOptions.PropertyNamingPolicy = null);
        builder.WebHost.UseKestrel(server => server.Listen(IPAddress.Loopback, 0, port =>
        {
            port.UseHttps(certificate);
            port.Use(next => connection => Screen(connection, next));
        }));
        WebApplication host = builder.Build();
        host.Use(Intercept);
        Map(host);
        Blocking.Run(() => host.StartAsync());
        Address = new Uri(host.Urls.Single()).Authority;
        _host = host;
    }

    /// <summary>How many requests have arrived and are being left unanswered on purpose.</summary>
    internal virtual int HeldBack() => _held.Values.Count(until => Now() < until);

    protected internal virtual void AddSwitches(Switches switches)
    {
        switches.Add<string>(
            $"--{Name}-fault",
            "error, rubbish, empty, silence, slow, stall, slow-headers, flood or bomb; "
                + "add :PATH to hit only the paths that contain PATH",
            text =>
            {
                string[] parts = text.Split(':', count: 2);
                SetFault(Fault.Parse(parts[0]), parts.ElementAtOrDefault(1) ?? "");
            });
    }

    /// <summary>This backend's section of the game's settings file.</summary>
    protected internal virtual JsonObject Settings() => new() { ["server"] = Address };

    protected abstract void Map(IEndpointRouteBuilder routes);

    private async Task Intercept(HttpContext context, RequestDelegate next)
    {
        HttpRequest request = context.Request;
        string path = request.Path.ToUriComponent();
        request.EnableBuffering();
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        _visits.Enqueue(new Visit(request.Method, path, await reader.ReadToEndAsync()));
        request.Body.Position = 0;

        Fault? fault = FaultFor(path);
        if (IsTrickling)
        {
            // Each request has to come on a connection of its own, or the ones after the first would escape.
            context.Response.Headers.Connection = "close";
        }

        if (fault is { StallsMidway: true })
        {
            await BeginAnswer(context.Response);
        }

        await Hold(context, fault?.Delay ?? TimeSpan.Zero);
        if (fault?.Answer is { } answer)
        {
            await answer.ExecuteAsync(context);
        }
        else
        {
            await next(context);
        }
    }

    private Fault? FaultFor(string path) => _faults
        .Where(entry => path.Contains(entry.Key, StringComparison.OrdinalIgnoreCase))
        .OrderByDescending(entry => entry.Key.Length)
        .Select(entry => entry.Value)
        .FirstOrDefault();

    /// <summary>Sends the headers and the start of a JSON value, which the rest of the answer would end.</summary>
    private static async Task BeginAnswer(HttpResponse response)
    {
        response.ContentType = "application/json";
        await response.WriteAsync("{\"value\":");
        await response.Body.FlushAsync();
    }

    private async Task Hold(HttpContext context, TimeSpan delay)
    {
        if (delay <= TimeSpan.Zero)
        {
            return;
        }

        DateTime until = Now() + delay;
        _held[context] = until;
        try
        {
            while (Now() < until)
            {
                await Task.Delay(HoldPollMilliseconds, context.RequestAborted);
            }
        }
        finally
        {
            _held.TryRemove(context, out _);
        }
    }

    /// <summary>Leaves the process's signals to whoever started the backend.</summary>
    private sealed class QuietLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
