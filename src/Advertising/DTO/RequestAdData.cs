namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>The body of the advertising settings request; <paramref name="vip"/> is the ad-free flag.</summary>
public sealed record RequestAdData(string app_id, string store_id, string platform, bool vip);
