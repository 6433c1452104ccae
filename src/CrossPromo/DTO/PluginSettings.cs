namespace CrossPromo.DTO;

/// <summary>The answer of the free edition's popup gate.</summary>
public sealed record PluginSettings : TarvikGames.AdvertisementPlugin.DTO.PluginSettings;
