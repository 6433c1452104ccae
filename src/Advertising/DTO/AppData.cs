namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>How this build introduces itself to the backend.</summary>
public sealed record AppData(string app_id, string store_id, string platform);
