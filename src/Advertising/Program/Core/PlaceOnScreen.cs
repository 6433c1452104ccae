/*
 * Names nine screen positions, of which BannerHandler tells six apart.
 */
namespace TarvikGames.AdvertisementPlugin;

public enum PlaceOnScreen
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Center,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
