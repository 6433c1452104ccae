/*
 * Turns the banner off while the window lives, if a placer exists.
 */
namespace Tovi.UI;

/// <summary>Shows how to walk.</summary>
public sealed class InfoPanelPopup : WindowPopup
{
    protected override void Begin() => BannerPlacer.Instance?.SetActiveBanner(false);

    protected override void OnDestroyed() => BannerPlacer.Instance?.SetActiveBanner(true);
}
