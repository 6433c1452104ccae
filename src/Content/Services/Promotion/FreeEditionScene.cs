using CrossPromo.Program;
using CrossPromo.Utility;
using Stage.Canvas;

namespace Content.Services;

/// <summary>
/// The free edition's boot scene: advertising where its gate is open, otherwise popups where theirs is.
/// </summary>
internal static class FreeEditionScene
{
    public static IEnumerable<Entity> Build(string startScene)
    {
        Entity promotion = PromotionRig.Build(isFreeEdition: true, out Boot boot);
        Entity advertising = AdvertisingRig.Controller(out boot._advertisementController);
        promotion.With(AdvertisingRig.Boot(boot._advertisementController).As(out boot._advertisementBoot));
        Entity splash = BootScreen.Waiting(out CanvasImage spinner)
            .With(new PopupLoader { _boot = boot, _loadingImage = spinner, _startSceneName = startScene });
        return [splash, promotion, advertising];
    }
}
