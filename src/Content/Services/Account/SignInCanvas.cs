using Content.Heroes;
using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;
using Velmar.Lumo;

namespace Content.Services;

/// <summary>The sign-in windows, from back to front, and their wiring to the coordinator.</summary>
internal static class SignInCanvas
{
    private const float SideFigureX = 505;
    private const float SideFigureHalfWidth = 85;

    public static Entity Build(LumoSignInHandlerUI ui)
    {
        NotifyWindowHandler windows = ui._notifyWindowHandler;
        Entity keypad = EntryPages.Keypad(out CustomKeyboard keys);
        Entity canvas = Entity("Sign-in Canvas",
            new CanvasRoot { SortOrder = CanvasOrder.SignIn, MinimumWidth = PortraitColumn.DesignWidth },
            Entity("Scenery", new ShownWhile(() => IsUpright(windows), Scenery)),
            EntryPages.Phone(ui, keys, out windows._signInWindow),
            EntryPages.Code(keys, out windows._enterCodeWindow),
            keypad,
            AccountPages.Welcome(out windows._helloWindow),
            AccountPages.Profile(out windows._lumoProfileWindow),
            AccountPages.Deletion(out windows._deleteAccountWindow),
            Notices.TurnThePhone(out windows._orientationChangeWindow),
            Notices.Spinner(out windows._proccesOnWindow),
            Notices.Failure(out windows._failWindow),
            Notices.NoInternet(out windows._noEnternetWindow));

        windows._windows = [.. canvas.AllInChildren<WindowPresenter>(includeInactive: true)];
        ui._phoneNumberPlaceholders =
        [
            .. canvas.AllInChildren<TextPlaceholder>(includeInactive: true)
                .Where(label => label._placeholderText == SignInParts.PhonePlaceholder),
        ];
        ui._enterCodeContinueButton = windows._enterCodeWindow._continueButton;
        ui._analyticsSender._deleteAccountButton = windows._deleteAccountWindow._okButton;
        ui._switchOrientationButtons = [windows._helloWindow._startButton];
        ui._closeButtonsFromSettings =
        [
            windows._signInWindow._closeButton,
            windows._lumoProfileWindow._closeButton!,
            windows._deleteAccountWindow._cancelButton,
            windows._failWindow._closeButton!,
        ];
        return canvas;
    }

    /// <summary>
    /// The start-up shows its two pages without turning the screen, and the restart comes with one open.
    /// </summary>
    private static bool IsUpright(NotifyWindowHandler windows) =>
        windows._signInWindow.Enabled
        || windows._enterCodeWindow.Enabled
        || windows._helloWindow.Enabled
        || (windows.IsAnyWindowEnabled && !ScreenRotation.IsSideways(ScreenRotation.Current.Shown));

    /// <summary>What fills the window on both sides of the page and its keypad; Borri is in the page.</summary>
    private static Entity Scenery() => Entity("Meadow",
        BootScreen.Meadow(),
        SideFigure(Hero.Vud, side: -1),
        SideFigure(Hero.Fumla, side: 1));

    /// <summary>A hero beside the pages, who stays away on a screen too narrow to show all of them.</summary>
    private static Entity SideFigure(Hero hero, int side) => Entity(hero.Name,
        new ShownWhile(HasRoomAtTheSides, () => SignInParts.Figure(hero.OnShow(), pixelsPerUnit: 78)))
        .At(side * SideFigureX, -250);

    private static bool HasRoomAtTheSides() =>
        Screen.Aspect * WidgetRoot.DesignHeight / 2 >= SideFigureX + SideFigureHalfWidth;
}
