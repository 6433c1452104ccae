using Stage.Canvas;
using Stage.Widgets;
using TarvikGames.AdvertisementPlugin;

// An aid for laying scenes out: a patch where the banner would be. The running game never shows it.
public sealed partial class BannerPlacer
{
    private const int SortOrder = 500;

    internal CanvasRoot? _bannerCanvas;
    internal Widget? _bannerRectTransform;
    internal Vector2 _bannerSize = new(864, 140);

    private readonly BannerPlacementProperties _placementProperties = new();

    public void UpdateExampleBannerView(bool canDisplay)
    {
        if (canDisplay)
        {
            SetupExampleBannerSize();
            SetExampleBannerPosition(_currentPlacement.Placement);
        }

        SetActiveExampleBanner(canDisplay);
    }

    /// <summary>Only the top and bottom centre move the preview.</summary>
    public void SetExampleBannerPosition(PlaceOnScreen place)
    {
        BannerPlacementProperties ties = _placementProperties;
        if (place == PlaceOnScreen.BottomCenter)
        {
            SetPosition(ties.BottomCenterAnchorMin, ties.BottomCenterAnchorMax, ties.BottomCenterPivot);
        }
        else if (place == PlaceOnScreen.TopCenter)
        {
            SetPosition(ties.TopCenterAnchorMin, ties.TopCenterAnchorMax, ties.TopCenterPivot);
        }
    }

    public void SetPosition(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        _bannerRectTransform?.Pivot = pivot;
        _bannerRectTransform?.Anchors = new Anchors(
            new(anchorMin.X, 0), new(anchorMin.Y, 0), new(anchorMax.X, 0), new(anchorMax.Y, 0));
    }

    public void SetupExampleBannerSize() => _bannerRectTransform?.Size = _bannerSize;

    public void SetActiveExampleBanner(bool isActive) => _bannerCanvas?.Entity.IsActive = isActive;
}
