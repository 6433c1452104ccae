using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Palette;
using PlaceOnScreen = TarvikGames.AdvertisementPlugin.PlaceOnScreen;

namespace Content.Services;

/// <summary>Where the banner goes in each scene: the bottom centre, where no button is, unless listed here.</summary>
public static class BannerPlaces
{
    /// <summary>Null means no banner.</summary>
    private static readonly Dictionary<string, PlaceOnScreen?> Exceptions = new()
    {
        [BootScenes.Account] = null,
        [BootScenes.Free] = null,
        [BootScenes.AdsSelfStart] = null,
        [BootScenes.AdsSample] = null,
        [Catalogue.StartScene] = null,
        [SceneNames.Loading] = null,
    };

    /// <summary>The start scene's banner placer, with an entry for every registered scene.</summary>
    public static Entity Placer()
    {
        var placer = new BannerPlacer
        {
            _scenePlacements = [.. SceneLoader.Names.Select(PlacementOf)],
            _bannerCanvas = new CanvasRoot(),
            _bannerRectTransform = new ColorWidget(Berry.WithAlpha(0.5f)),
            _bannerSize = Art.Get("Boot/Parts/Strip").Size,
        };
        return Entity("BannerPlacer",
            placer,
            Entity("Preview", placer._bannerCanvas, Entity("Patch", placer._bannerRectTransform)).Inactive());
    }

    private static SceneBannerPlacement PlacementOf(string scene) =>
        Exceptions.GetValueOrDefault(scene, PlaceOnScreen.BottomCenter) is { } place
            ? new SceneBannerPlacement(scene, EnabledOnScene: true, place)
            : new SceneBannerPlacement(scene);
}
