namespace CrossPromo.DTO;

/// <summary>Names an app to the backend: this game, or the one whose content is wanted.</summary>
public sealed record AppData(string? app_id, string store_id, string platform);
