/*
 * Holds the advertising values that switches or other code set, and gives them to the game in two
 * ways. Settings copies the timers and failure step for the settings file, while the endpoint
 * answers with the gate's flags and the timers. The endpoint reads them at each request, so a
 * later change shows in the next answer.
 */
using Stage.Device;

namespace Sandbox;

/// <summary>Says whether the game shows advertising, and how often.</summary>
public sealed class AdvertisingBackend() : Backend("advertising")
{
    /// <summary>While it is open, the free edition shows no popups.</summary>
    public Gate Gate { get; } = new();

    public int FirstSeconds { get; set; } = 30;

    public int RegularSeconds { get; set; } = 60;

    /// <summary>The step at which the game's sample network is told to fail.</summary>
    public AdFailure NetworkFailure { get; set; }

    protected internal override void AddSwitches(Switches switches)
    {
        switches.AddOnOff(
            "--ads", "The advertising gate; with it off the free edition shows popups", on => Gate.IsOpen = on);
        switches.Add<int>("--ads-first", "Seconds before the first interstitial", seconds => FirstSeconds = seconds);
        switches.Add<int>("--ads-every", "Seconds between interstitials", seconds => RegularSeconds = seconds);
        switches.Add<AdFailure>("--ads-fail-at", "Where the sample network fails", step => NetworkFailure = step);
        // The base call adds --advertising-fault.
        base.AddSwitches(switches);
    }

    /// <summary>
    /// Zero or negative seconds become 1 here, while the endpoint sends them unchanged.
    /// </summary>
    protected internal override JsonObject Settings() => new()
    {
        ["server"] = Address,
        ["firstInterstitialSeconds"] = Math.Max(FirstSeconds, 1),
        ["regularInterstitialSeconds"] = Math.Max(RegularSeconds, 1),
        ["failAt"] = NetworkFailure.ToString(),
    };

    protected override void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/api/adsapp/get-ads-sdk-settings", (AppQuestion app) =>
        {
            // AsFlags builds a new object each time, so fields added here do not leak into other
            // answers.
            JsonObject answer = app.EchoedIn(Gate.AsFlags());
            answer["first_timer"] = FirstSeconds;
            answer["regular_timer"] = RegularSeconds;
            return answer;
        });
    }
}
