namespace CrossPromo.DTO;

/// <summary>Where a promoted app's content lies.</summary>
/// <param name="ads_app_id">The promoted app.</param>
/// <param name="file_path">
/// The content file on the FTP server; in the carousel's answer, a JSON array of app ids.
/// </param>
/// <param name="app_link">The first part of the store link.</param>
public sealed record AdsFilePathsData(string? ads_app_id, string? file_path, string? app_link);
