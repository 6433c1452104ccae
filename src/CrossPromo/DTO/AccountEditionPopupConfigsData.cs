namespace CrossPromo.DTO;

/// <summary>The account edition's popup configuration, which comes from an endpoint of its own.</summary>
public sealed record AccountEditionPopupConfigsData : AppSettingsData;
