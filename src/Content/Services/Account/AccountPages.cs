/*
 * Builds the welcome, profile and deletion windows as entities and hands each one's presenter out
 * to the caller. The presenter is made first, since the helpers write buttons, carousel and canvas
 * group into its fields while the page is put together. Window then joins presenter and page. The
 * welcome lays out its own card, while the other two use the common Page.
 */
using Content.Heroes;
using Stage.Canvas;
using Stage.Widgets;
using Velmar.Lumo;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;
using static Content.Services.SignInParts;

namespace Content.Services;

/// <summary>The windows of a player who is signed in: the welcome, the profile and the deletion.</summary>
internal static class AccountPages
{
    // The welcome's card, from its top edge to the lower edge that its button sits on.
    private const float WelcomeTop = 318;
    /// <summary>
    /// Gives a card 318 + 246 = 564 high with its middle at y 36. The start button is centred on
    /// this edge, so with a height of 100 it reaches from -296 to -196, half of it below the card.
    /// </summary>
    private const float WelcomeFoot = -246;
    private const float StartWidth = 290;
    private const float StartHeight = 100;

    public static Entity Welcome(out HelloWindowPresenter window)
    {
        window = new HelloWindowPresenter { Type = WindowType.Hello };
        var caption =
            new CanvasText { FontSize = 32, Size = new(260, 50), Color = Cream, OutlineColor = Ink, OutlineWidth = 3 };
        Entity start = RimmedPill(
            "StartPlaying",
            new(StartWidth, StartHeight),
            Moss,
            Entity("HELLO_START", caption, new LocalisedLabel("HELLO_START")),
            out window._startButton,
            out _);

        // A card that stands clear of the screen's edges, with the button on its lower edge as the game's windows have.
        return Window(window, out window._canvasGroup, Entity("Page",
            new PortraitColumn(),
            Entity("Frame", Frame(PortraitColumn.DesignWidth, WelcomeTop - WelcomeFoot))
                .At(0, (WelcomeTop + WelcomeFoot) / 2),
            Words("HELLO_TITLE", 36, new(InnerWidth, 48), Bark).At(0, WelcomeTop - 62),
            SignedInAs().At(0, WelcomeTop - 118),
            Carousel(out window._imagesCarousel, "Cloud", "Devices", "Shield").At(0, WelcomeTop - 250),
            Ornament(window, () => Figure(Hero.Borri.OnShow(Hero.Borri.Dance), pixelsPerUnit: 36))
                .At(0, WelcomeFoot + 72),
            start.At(0, WelcomeFoot)));
    }

    public static Entity Profile(out LumoProfileWindow window)
    {
        window = new LumoProfileWindow { Type = WindowType.LumoProfile };
        Entity page = Page("PROFILE_TITLE",
            SignedInAs(),
            Carousel(out window._imagesCarousel, "Stroll", "Blocks", "Balloon"),
            Ornament(window, () => Repeating(Hero.Borri, Moves.Wave, pixelsPerUnit: 50)).At(0, -222),
            Entity("Note",
                new CanvasText { FontSize = 17, Size = new(InnerWidth, 40), Color = Bark, IsBold = false },
                new RemoteConfigText { _remoteConfigName = "profile-note" }).At(0, -256),
            Ornament(window, SupportLink).At(0, -294),
            CornerButton("CloseProfile", "Close", side: 1, out CanvasButton close));
        window._closeButton = close;
        return Window(window, out window._canvasGroup, page);
    }

    public static Entity Deletion(out DeleteAccountWindowPresenter window)
    {
        window = new DeleteAccountWindowPresenter { Type = WindowType.DeleteAccount };
        // The cancel button is the one that keeps the account and the OK button the one that
        // confirms the deletion, so swapping the two out arguments would turn the player's answer
        // round.
        return Window(window, out window._canvasGroup, Page("DELETE_TITLE",
            Ornament(window, () => Repeating(Hero.Borri, Moves.Sad, pixelsPerUnit: 64)).At(0, 84),
            Prose("DELETE_TEXT", 150).Filling(PhonePlaceholder).At(0, -36),
            WideButton("KeepAccount", "DELETE_CANCEL", Moss, out window._cancelButton).At(0, -166),
            WideButton("ConfirmDeletion", "DELETE_CONFIRM", Berry, out window._okButton).At(0, -278)));
    }

    /// <summary>
    /// Brings its own place for the profile's page; the welcome calls At again to put the line
    /// under its title.
    /// </summary>
    private static Entity SignedInAs() => Prose("SIGNED_IN_AS", 60).Filling(PhonePlaceholder).At(0, 232);

    /// <summary>
    /// Five places: one in the middle, one peeping in at each side, and one out of sight beyond each.
    /// </summary>
    private static Entity Carousel(out ImagesCarousel carousel, params string[] slides)
    {
        const int Middle = 2;
        List<CarouselItem> slots = [];
        Entity row = Entity("Slots", new Panel { Clips = true, Size = new(356, 200) });
        // Places run from 0 to 4 and stand at x -436, -218, 0, 218 and 436. The row is 356 wide
        // and clips, so it ends 178 from the middle and cuts the neighbours at 218.
        for (int place = 0; place <= 2 * Middle; place++)
        {
            // Each slot starts with the first slide's picture; the carousel gets the whole list of
            // slides in _assets.
            var slot = new CarouselItem { _image = new CanvasImage(Slide(slides[0]).Sprite), _mask = new CanvasMask() };
            slots.Add(slot);
            row.With(Entity("Slot", slot, slot._image, slot._mask)
                .At((place - Middle) * 218, 0)
                .Scaled(place == Middle ? 1 : 0.75f));
        }

        // The slots go in from left to right, and the header item has to be the middle one, the
        // only slot at full size.
        carousel = new ImagesCarousel
        {
            _items = slots,
            _assets = [.. slides.Select(Slide)],
            _headerItem = slots[Middle],
            _header = new CanvasText { FontSize = 21, Size = new(InnerWidth, 34), Color = Bark },
        };
        return Entity("Carousel", carousel, row, Entity("Caption", carousel._header).At(0, -114)).At(0, 100);
    }

    /// <summary>
    /// Makes both names from one: "Devices" gives the picture SignIn/Slides/Devices and the text
    /// key SLIDE_DEVICES. The invariant upper case matters, because Turkish rules would turn the i
    /// into a dotted capital and miss the key.
    /// </summary>
    private static CarouselItemAsset Slide(string name) =>
        new("SignIn/Slides/" + name, "SLIDE_" + name.ToUpperInvariant());
}
