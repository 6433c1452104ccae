/*
 * Holds a banner back while BannerDisplayBlocked is true; BannerHandler polls it.
 */
namespace TarvikGames.AdvertisementPlugin;

public interface IBannerBlocker : IAdBlocker
{
    bool BannerDisplayBlocked { get; }
}
