/*
 * Assembles the boot scene from four roots: the waiting screen, the sign-in boot, the promotion
 * and the advertising. The promotion and the advertising are built first, because the boot borrows
 * the version holder of the one and the controller of the other. The parts are then tied together
 * through the boot's fields, and the sign-in entity puts those same objects into the tree. The
 * start scene's name goes to the scene loader alone.
 */
using Stage.Canvas;
using Stage.Widgets;
using Velmar.Lumo;
using static Content.Services.CanvasParts;
using SceneLoader = Velmar.Lumo.SceneLoader;

namespace Content.Services;

/// <summary>The account edition's boot scene. All of it but the waiting screen is kept for the whole run.</summary>
internal static class AccountEditionScene
{
    public static IEnumerable<Entity> Build(string startScene)
    {
        AccountSettings settings = GameSettings.Current.Account;
        Entity promotion = PromotionRig.Build(isFreeEdition: false, out CrossPromo.Program.Boot promotionBoot);
        Entity advertising = AdvertisingRig.Controller(out var controller);

        // This edition shows no advertising, so there is nothing to consent to.
        controller._userConsentScreen = new() { NeedShowConsentScreen = false };
        var coordinator = new LumoSignInHandlerUI
        {
            _gameOrientation = { _appOrientation = GameOrientation.GameScreenOrientation.Landscape },
            _screenshotProtector = new ScreenshotProtector(),
            _smsRetrieverManager = new SmsRetrieverManager(),
        };
        var boot = new Boot
        {
            _buildVersionHolder = promotionBoot._buildVersionHolder,
            _lumoAccessManager = new LumoAccessManager { _ip = settings.Server, _additiveId = settings.DeviceSuffix },
            _lumoSignInHandlerUI = coordinator,
            _sceneLoader = new SceneLoader { _startSceneName = startScene },
            _loadingProgressBar = new LoadingProgressBar(),
            _advertisementBoot = AdvertisingRig.Boot(controller),
            _analyticsInfo = Resources.Load<AnalyticsInfo>(AnalyticsInfo.ResourceName),

            // The game's own glue restarts it.
            _restartAfterAuth = false,
        };
        // The parts taken from the boot and the coordinator must be those very objects; new ones
        // in their place would leave both holding parts that are in no entity. LayerLanguage has
        // to come before LumoLocalization, which takes the language that As hands out, as
        // arguments are evaluated from left to right.
        Entity signIn = Entity("Sign-in Boot",
            boot,
            boot._lumoAccessManager,
            boot._sceneLoader,
            boot._advertisementBoot,
            new LayerLanguage().As(out LayerLanguage language),
            new LumoLocalization { _localization = language },
            new Links(),
            Entity("SMS Retriever", coordinator._smsRetrieverManager),
            Entity("Coordinator", coordinator, coordinator._screenshotProtector, SignInCanvas.Build(coordinator)),
            LoadingBar(boot._loadingProgressBar));
        return [Waiting(), signIn, promotion, advertising];
    }

    /// <summary>Without a server the boot is over in a few frames, and only the sky is seen.</summary>
    private static Entity Waiting() => Entity("Boot Screen",
        new CanvasRoot { SortOrder = CanvasOrder.BootScreen },
        Entity("Sky", new SpriteWidget("Boot/Parts/Sky") { Anchors = Anchors.FillScreen() }),
        Entity("Lawn", new ShownWhile(() => true, BootScreen.Heroes) { DelaySeconds = SignInParts.BlinkSeconds }));

    /// <summary>
    /// Completes a bar that the boot already holds, and so has to be given that instance and not a
    /// new one. The bar starts with its fill at 0 and its group hidden; the group sits on the
    /// track, which has the fill inside it.
    /// </summary>
    private static Entity LoadingBar(LoadingProgressBar bar)
    {
        bar._canvasGroup = ControlGroup.Hidden();
        bar._progressBar = new CanvasImage("Boot/Parts/Fill") { Style = SpriteStyle.Filled, FillAmount = 0 };
        return Entity("Loading Bar",
            bar,
            new CanvasRoot { SortOrder = CanvasOrder.LoadingBar },
            Sprite("Boot/Parts/Track", bar._canvasGroup, Entity("Fill", bar._progressBar)).At(0, -305));
    }
}
