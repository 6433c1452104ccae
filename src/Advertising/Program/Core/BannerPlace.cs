namespace TarvikGames.AdvertisementPlugin;

/// <summary>Room set aside for a banner, in pixels.</summary>
public sealed record BannerPlace(PlaceOnScreen _placeOnScreen, float _bannerHeight, float _bannerWidth);
