namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>
/// The backends' textual form of the release switches. Only the exact texts "on" and "true" switch on.
/// </summary>
public record PluginSettings
{
    private const string On = "on";
    private const string True = "true";

    public string? app_name { get; init; }

    public string? platform { get; init; }

    public int released_version { get; init; }

    public int review_version { get; init; }

    public string? plugin_state { get; init; }

    public string? test_review { get; init; }

    public string? common { get; init; }

    public bool IsOpenFor(int buildNumber)
    {
        if (buildNumber == review_version)
        {
            return test_review == True;
        }

        return plugin_state == On && released_version >= buildNumber;
    }
}
