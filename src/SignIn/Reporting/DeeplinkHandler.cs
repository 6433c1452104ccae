/*
 * Compares the campaign named in a followed link with the one the backend names, and on a match
 * reports it and stops listening. Init subscribes first and then handles the address that launched
 * the game, if there is one. Both ways lead through Handle, which starts OnDeepLinkActivated
 * without waiting for it.
 */
using System.Text.RegularExpressions;
using AccountClient.DTO;
using AccountClient.Program;
using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Reports the first link by which the backend's current campaign brings a player to the game.</summary>
public sealed class DeeplinkHandler
{
    private const string RemoteName = "adv-comp-name";
    private const string TrackingParameter = "tracking_id";

    public void Init()
    {
        DeepLinks.Current.Followed += Handle;
        if (DeepLinks.Current.LaunchAddress is { Length: > 0 } address)
        {
            Handle(address);
        }
    }

    public async Task OnDeepLinkActivated(string url)
    {
        // Only leading digits count: "tracking_id=42a" gives "42", and "tracking_id=abc" gives "no
        // id".
        string trackingId = Find(url, TrackingParameter + @"=(\d+)") ?? "no id";
        // The pattern stops at "&" and the split at a second "?", so "campaign=spring?x=1&y=2"
        // gives "spring".
        string? campaign = Find(url, "campaign=([^&]+)")?.Split('?')[0];
        string partner = campaign ?? "no partner name";
        // The backend is asked only when the link names a campaign. The names must match exactly,
        // case included.
        if (campaign is not null && await GetAdvName() is { } current && current == partner)
        {
            DeepLinks.Current.Followed -= Handle;
            AnalyticsLumoService.SendDeeplinkRedirected(App.Identifier, partner, trackingId);
            Log.Warning($"Deeplink detected '{url}' (campaing: {partner}), analytics send:, with campaing {current}");
        }

        Log.Warning($"{TrackingParameter}={trackingId}");
        Log.Warning("campaign=" + partner);
        Log.Warning("content=" + (Find(url, "content=([^&]+)") ?? "default"));
        Log.Warning("Deeplink detected: " + url);
    }

    public async Task<string?> GetAdvName()
    {
        // A failed request and an empty value both give null, which matches no campaign, so the
        // handler keeps listening.
        Response response = await AccountApi.GetRemoteConfig(RemoteName);
        if (response is { IsSuccess: true, body.Length: > 0 })
        {
            return response.body;
        }

        string complaint = response.IsSuccess ? RemoteConfig.Complaint(RemoteName, "value is NULL") : "Get remote fail";
        Log.Error($"#{GetType().FullName}# {complaint}");
        return null;
    }

    private static string? Find(string url, string pattern) =>
        Regex.Match(url, pattern) is { Success: true } match ? match.Groups[1].Value : null;

    private void Handle(string url) => OnDeepLinkActivated(url).Forget();
}
