namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>The backend's word on whether this build shows advertising, and how often.</summary>
public sealed record AdsSdkSettingsData : ReleaseSwitches
{
    /// <summary>Seconds of game time before the first interstitial.</summary>
    public int first_timer { get; init; }

    /// <summary>Seconds of game time from an interstitial's close to the next one.</summary>
    public int regular_timer { get; init; }

    public string? ads_lk_id { get; init; }

    public string? common { get; init; }
}
