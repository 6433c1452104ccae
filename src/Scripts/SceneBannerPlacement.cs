using TarvikGames.AdvertisementPlugin;

/// <summary>Whether one scene has a banner, and where.</summary>
public sealed record SceneBannerPlacement(
    string SceneName = "SceneName",
    bool EnabledOnScene = false,
    PlaceOnScreen Placement = PlaceOnScreen.BottomCenter);
