/*
 * Builds the entities of the default popup, which PromotionRig gives to Boot as a template.
 * Manager is the entry; it holds a factory that carries the image view and the video view as
 * templates of their own. Each view method creates its presenter with the content parts, then
 * passes it to Window, which fills in the presenter's remaining fields while it builds the frame
 * and the buttons. The presenters therefore refer to the same objects that stand in the tree.
 */
using CrossPromo.Program;
using Stage.Animation;
using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>The built-in popup template: another app's picture or clip in a wooden frame.</summary>
internal static class Popups
{
    /// <summary>
    /// Moves the parcel and both buttons together: at 20 the link stands at y -225 and the close
    /// button at 258. The sparkles have their own spots and do not follow it.
    /// </summary>
    private const float FrameY = 20;

    private static readonly Vector2 PictureSize = new(800, 450);

    private static readonly Vector2[] SparkleSpots =
        [new(-300, 300), new(120, 310), new(462, 40), new(-458, -90), new(-220, -275), new(250, -280)];

    public static Entity Manager()
    {
        var factory = new ViewPresenterFactory
        {
            _imageViewPresenter = Templates.Of(ImageView),
            _videoViewPresenter = Templates.Of(VideoView),
        };
        // The pause object is a field of the manager and also a part of the child entity below, so
        // both must be this one instance.
        var manager = new PopupManager { _viewPresenterFactory = factory, _gamePause = new GamePause() };
        return Entity("PopupManager",
            new CanvasRoot { SortOrder = CanvasOrder.Popup },
            manager,
            factory,
            Entity("Game Pause", manager._gamePause));
    }

    private static Entity ImageView()
    {
        var view = new ImageViewPresenter { _popupImage = new CanvasImage(), _aspectRatioFitter = new AspectFitter() };
        return Window("Image View", view, Entity("Picture", view._popupImage, view._aspectRatioFitter));
    }

    private static Entity VideoView()
    {
        var view = new VideoViewPresenter { _player = new VideoPlayer(), _particlesGroup = new ControlGroup() };
        return Window("Video View", view, Entity("Clip", view._player, new CanvasImage { Size = PictureSize }))
            .With(Entity("Sparkles", view._particlesGroup, SparkleSpots.Select(Sparkle)));
    }

    /// <summary>
    /// The frame hangs on the wallpaper and fades in with it; the parcel shows until the content covers it.
    /// </summary>
    private static Entity Window(string name, BaseViewPresenter view, Entity content) => Entity(name,
        view,
        new ControlGroup().As(out view._windowCanvasGrp),
        Wallpaper(
            new CanvasImage("Promo/Popup/Wallpaper").As(out view.background),
            Sprite("Promo/Popup/Parcel", content, Sprite("Promo/Popup/Frame")).At(0, FrameY)),
        RoundButton("Link", "Promo/Popup/Get", out view.linkButton).At(0, FrameY - 245),
        RoundButton("Close", ClosePicture, out view.closeButton).At(410, FrameY + 238));

    /// <summary>
    /// The index staggers the pulses, from 0.6 seconds for the first spot to 1.15 for the sixth, so
    /// that the sparkles do not swell in step.
    /// </summary>
    private static Entity Sparkle(Vector2 spot, int index) => Sprite("Promo/Popup/Sparkle", new ScaleTweener
    {
        From = new Vector3(0.3f, 0.3f, 1),
        Duration = 0.6f + 0.11f * index,
        Ease = Ease.InOut,
        Style = TweenerStyle.PingPong,
    }).At(spot.X, spot.Y);
}
