/*
 * Holds an interstitial back while InterstitialDisplayBlocked is true; InterstitialHandler polls
 * it.
 */
namespace TarvikGames.AdvertisementPlugin;

public interface IInterstitialBlocker : IAdBlocker
{
    bool InterstitialDisplayBlocked { get; }
}
