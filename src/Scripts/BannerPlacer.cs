using TarvikGames.AdvertisementPlugin;

/// <summary>
/// Knows where the banner belongs in each scene, and switches it off while a window covers the screen.
/// </summary>
public sealed partial class BannerPlacer : Component
{
    internal List<SceneBannerPlacement> _scenePlacements = [];

    private static BannerPlacer? s_instance;

    private readonly Dictionary<string, SceneBannerPlacement> _scenePlaceDictionary = [];

    private SceneBannerPlacement _currentPlacement = new();

    static BannerPlacer() => GameStatics.OnReset(() => s_instance = null);

    public static BannerPlacer? Instance => s_instance.OrNull();

    public void UpdateBannerOnScene(string currentScene)
    {
        SetCurrentPlacement(currentScene);
        SetActiveBanner(_currentPlacement.EnabledOnScene);
        Log.Info($"[BannerPlacer] Updated banner for scene: {currentScene}.");
    }

    /// <summary>A scene without an entry keeps the previous scene's placement.</summary>
    public void SetCurrentPlacement(string currentScene)
    {
        if (_scenePlaceDictionary.TryGetValue(currentScene, out SceneBannerPlacement? placement))
        {
            _currentPlacement = placement;
        }
        else
        {
            Log.Warning($"[BannerPlacer] Value for {currentScene}, not found");
        }
    }

    /// <summary>True shows the banner only if the current scene has one.</summary>
    public void SetActiveBanner(bool isActive)
    {
        bool isShown = isActive && _currentPlacement.EnabledOnScene;
        if (isShown)
        {
            AdvertisementController.Instance?.ShowBanner(_currentPlacement.Placement);
        }
        else
        {
            AdvertisementController.Instance?.HideBanner();
        }

        Log.Info($"[{nameof(BannerPlacer)}] Set Active Banner: {isShown}");
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        s_instance = this;
        foreach (SceneBannerPlacement placement in _scenePlacements)
        {
            string name = placement.SceneName;
            if (string.IsNullOrEmpty(name) || !_scenePlaceDictionary.TryAdd(name, placement))
            {
                Log.Warning($"[BannerPlacer] Name: {name}. Already exist or invalid");
            }
        }

        Entity.KeepAcrossLoads();
        _bannerCanvas?.SortOrder = SortOrder;
        SetActiveExampleBanner(false);
    }
}
