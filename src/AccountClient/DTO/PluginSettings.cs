namespace AccountClient.DTO;

/// <summary>The remote switches of the sign-in layer.</summary>
public sealed record PluginSettings(
    string? app_name,
    string? platform,
    int released_version,
    int review_version,
    string? plugin_state,
    string? test_review,
    string? common);
