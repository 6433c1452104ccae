using TarvikGames.AdvertisementPlugin.DTO;

namespace CrossPromo.DTO;

/// <summary>The answer of the account edition's popup gate.</summary>
public sealed record AccountEditionPopupSettingsData : ReleaseSwitches;
