namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>
/// Remote switches that open or close a feature for released builds and for the one under store review.
/// </summary>
public abstract record ReleaseSwitches
{
    public string? app_id { get; init; }

    public string? store_id { get; init; }

    public string? platform { get; init; }

    /// <summary>The highest build number that <see cref="released_state"/> covers.</summary>
    public int released_version { get; init; }

    public bool released_state { get; init; }

    public int review_version { get; init; }

    public bool review_state { get; init; }

    /// <summary>Whether a release also opens for callers that set their vip flag.</summary>
    public bool vip_state { get; init; }

    public bool IsOpenFor(int buildNumber, bool vip)
    {
        if (buildNumber == review_version)
        {
            return review_state;
        }

        return released_state && released_version >= buildNumber && (!vip || vip_state);
    }
}
