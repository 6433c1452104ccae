namespace CrossPromo.DTO;

/// <summary>Which popups to show, and when.</summary>
public record AppSettingsData
{
    public string? app_id { get; init; }

    public string? store_id { get; init; }

    public string? platform { get; init; }

    /// <summary>The app that the single popup promotes.</summary>
    public string? ads_app_id { get; init; }

    /// <summary>Seconds before the first popup.</summary>
    public int first_timer { get; init; }

    /// <summary>Seconds from a popup's close to the next one.</summary>
    public int regular_timer { get; init; }

    /// <summary>Several promoted apps take turns.</summary>
    public bool carousel { get; init; }

    public int carousel_count { get; init; }
}
