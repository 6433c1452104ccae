namespace TarvikGames.AdvertisementPlugin;

/// <summary>
/// Something that advertising must wait for. It holds back one display, and must register again for the next.
/// </summary>
public interface IAdBlocker
{
    void RemoveRestriction();
}
