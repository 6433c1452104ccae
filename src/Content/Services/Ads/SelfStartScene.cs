using Content.Interface;
using Stage.Canvas;
using TarvikGames.AdvertisementPlugin;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;
using SceneLoader = TarvikGames.AdvertisementPlugin.SceneLoader;

namespace Content.Services;

/// <summary>The boot scene of a build that shows advertising without asking a backend.</summary>
internal static class SelfStartScene
{
    private static readonly Vector2 CardSize = new(620, 380);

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

    /// <summary>
    /// The heroes sit down on the lawn to wait for the connection, under a card with the sleepy cloud, as the sign-in
    /// says it.
    /// </summary>
    private static Entity OfflineOverlay(out InternetChecker checker)
    {
        checker = new InternetChecker { _canvasGroup = ControlGroup.Hidden() };
        ControlGroup group = checker._canvasGroup;

        // Built when first shown, as the connection is there on most starts.
        return Entity("Offline Overlay",
            new CanvasRoot { SortOrder = CanvasOrder.Offline },
            checker,
            checker._canvasGroup,
            Veil(),
            Entity("Ornament", new ShownWhile(() => group.Alpha > 0, Waiting)));
    }

    private static Entity Waiting() => Entity("Waiting",
        BootScreen.SittingHeroes(),
        Entity("Card",
            Kit.Frame(CardSize.X, CardSize.Y),
            Words("ADS_OFFLINE_TITLE", 44, new Vector2(520, 60), Bark).At(0, (CardSize.Y / 2) - 66),
            Sprite("Boot/Parts/Offline").At(0, 14).Scaled(0.72f).Drifting(0, 10, seconds: 1.6f),
            Words("ADS_OFFLINE_TEXT", 28, new Vector2(520, 76), Ink, isBold: false).At(0, -110)).At(0, 125));
}
