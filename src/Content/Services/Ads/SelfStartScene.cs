using Stage.Canvas;
using TarvikGames.AdvertisementPlugin;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;
using SceneLoader = TarvikGames.AdvertisementPlugin.SceneLoader;

namespace Content.Services;

/// <summary>The boot scene of a build that shows advertising without asking a backend.</summary>
internal static class SelfStartScene
{
    public static IEnumerable<Entity> Build(string startScene)
    {
        AdvertisingSettings settings = GameSettings.Current.Advertising;
        return
        [
            BootScreen.Waiting(out CanvasImage spinner).With(new LoadingCanvas { _loadingImage = spinner }),
            AdvertisingRig.Controller(out AdvertisementController controller),
            OfflineOverlay(out InternetChecker checker),
            Entity("Scene Loader", new SceneLoader { _startSceneName = startScene }.As(out SceneLoader loader)),
            Entity("Self Start", new AdvertisementSelfStart
            {
                _sceneLoader = loader,
                _advertisingConfigs = settings.ToConfigs(),
                _firstTimer = settings.FirstInterstitialSeconds,
                _regularTimer = settings.RegularInterstitialSeconds,
                _advertisementController = controller,
                _internetChecker = checker,
            }),
        ];
    }

    private static Entity OfflineOverlay(out InternetChecker checker)
    {
        checker = new InternetChecker { _canvasGroup = ControlGroup.Hidden() };
        return Entity("Offline Overlay",
            new CanvasRoot { SortOrder = CanvasOrder.Offline },
            checker,
            checker._canvasGroup,
            Veil(),
            Board(800, 560,
                Sprite("Boot/Parts/Offline").At(0, 85).Drifting(0, 12, seconds: 1.6f),
                Words("ADS_OFFLINE_TITLE", 46, new Vector2(560, 64), Ink).At(0, -75),
                Words("ADS_OFFLINE_TEXT", 28, new Vector2(600, 84), Bark, isBold: false).At(0, -155)));
    }
}
