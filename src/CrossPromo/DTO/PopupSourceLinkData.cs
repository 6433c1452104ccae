namespace CrossPromo.DTO;

/// <summary>
/// The backend's entry for the last part of a store link, which tells the store where a visitor came from.
/// </summary>
public sealed record PopupSourceLinkData(string? app_id, string? source_link, string? platform);
