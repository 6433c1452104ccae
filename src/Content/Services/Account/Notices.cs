/*
 * Builds the windows that report something, and hands each one's presenter to the caller. The
 * failure and the lost connection use the same presenter class and the same board over a veil;
 * their Type tells them apart, and only the failure gets a close button. The spinner borrows the
 * boot screen's figures, and the request to turn the phone gives its picture's transforms to an
 * animation.
 */
using Content.Heroes;
using Stage.Canvas;
using Velmar.Lumo;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;
using static Content.Services.SignInParts;

namespace Content.Services;

/// <summary>The windows that only tell: the two notices, the spinner and the request to turn the phone.</summary>
internal static class Notices
{
    public static Entity Failure(out NotifyWindowPresenter window)
    {
        window = new NotifyWindowPresenter { Type = WindowType.Fail };
        Entity board = Notice("FAIL_TITLE", height: 580,
            Ornament(window, () => Repeating(Hero.Borri, Moves.Dizzy, pixelsPerUnit: 58)).At(0, 0),
            Prose("FAIL_TEXT", 90).At(0, -68),
            Ornament(window, SupportLink).At(0, -138),
            WideButton("CloseFailure", "FAIL_CLOSE", Moss, out CanvasButton close).At(0, -214));
        window._closeButton = close;
        return Window(window, out window._canvasGroup, Veil(), board);
    }

    public static Entity NoInternet(out NotifyWindowPresenter window)
    {
        window = new NotifyWindowPresenter { Type = WindowType.NoEnternet };
        return Window(window, out window._canvasGroup, Veil(), Notice("NO_INTERNET_TITLE", height: 460,
            Ornament(window, () => Sprite("Boot/Parts/Offline").Scaled(0.8f).Drifting(0, 10, seconds: 1.6f)).At(0, 22),
            Prose("NO_INTERNET_TEXT", 96).At(0, -132)));
    }

    public static Entity Spinner(out ProcessWindowPresenter window)
    {
        // The local is there for the function below, since C# lets no lambda capture an out
        // parameter. The image goes into the window before the flower is built with it, so both
        // have the same one.
        var spinner = window = new ProcessWindowPresenter { Type = WindowType.ProccessOn };
        window._loadingImage = new CanvasImage("Boot/Parts/Spinner");
        Entity flower = BootScreen.Spinner(window._loadingImage);

        // The same wait as the boot's: the three in the middle of the meadow, under the turning flower.
        return Window(window, out window._canvasGroup, Entity("Ornament",
            new ShownWhile(() => spinner.Enabled, () => Entity("Waiting", BootScreen.Heroes(), flower))
            {
                // A wait that is over sooner than this shows neither heroes nor flower.
                DelaySeconds = BlinkSeconds,
            }));
    }

    public static Entity TurnThePhone(out OrientationChangeWindowPresenter window)
    {
        // Taken from the animation's own constant, so that the arrows' places here and its
        // distances change together.
        const float ArrowX = OrientationChangeAnimation.ShortArrowDistance;
        Entity phone = Sprite(Sheet + "Phone");
        Entity left = Sprite(Sheet + "Arrow").At(-ArrowX, 0).Turned(z: 180);
        Entity right = Sprite(Sheet + "Arrow").At(ArrowX, 0);
        Entity arrows = Entity("Arrows", left, right);
        window = new OrientationChangeWindowPresenter
        {
            Type = WindowType.OrientationChange,
            _orientationChangeAnimation = new OrientationChangeAnimation
            {
                _phoneRT = phone.Transform,
                _arrowsRT = arrows.Transform,
                _leftArrowRT = left.Transform,
                _rightArrowRT = right.Transform,
            },
        };
        return Window(window, out window._canvasGroup, Page("TURN_TITLE",
            Entity("Picture", phone, arrows).At(0, 120).Scaled(0.92f),
            Prose("TURN_TEXT", 40).At(0, -30),
            Ornament(window, () => Repeating(Hero.Borri, Moves.Twirl, pixelsPerUnit: 64)).At(0, -290)));
    }

    /// <summary>
    /// Hangs the title 64 below the top edge, at y 226 for a height of 580 and 166 for 460. The
    /// other parts count from the middle and stay put, so a new height means moving them by hand.
    /// </summary>
    private static Entity Notice(string titleKey, float height, params object?[] parts) => Entity("Notice",
        Frame(PortraitColumn.DesignWidth, height),
        Words(titleKey, 36, new(InnerWidth, 48), Bark).At(0, height / 2 - 64),
        parts);
}
