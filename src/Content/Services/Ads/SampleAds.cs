/*
 * Makes the banner, the full-screen advertisement and the consent window, and registers their
 * builders with Resources under the names that SampleAdView defines. Each builder creates its own
 * SampleAdView, puts it on the window's canvas and wires the buttons to its methods. The two
 * advertisements also give the view one face per title in AppTitles, in that order, and leave the
 * choice among them to it. Texts and pictures are found through IdOf, which turns a title into the
 * end of a key or a folder name.
 */
using Stage.Canvas;
using Stage.Device;
using Stage.Rendering;
using Stage.Widgets;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>The windows of the stand-in advertising network. They advertise three invented apps, and say so.</summary>
internal static class SampleAds
{
    // The banner's close button is drawn small beside the strip, but at this scale its touch is a finger across:
    // (120 + 2 × 42) × 0.55 = 112.
    private const float CloseScale = 0.55f;
    /// <summary>
    /// The touch area, 112 across, begins at 282 - 56 = 226, just where the sample mark ends.
    /// </summary>
    private const float CloseX = 282;
    /// <summary>
    /// Counted before scaling, so it adds about 23 on each side of the drawn button.
    /// </summary>
    private const float ClosePadding = 42;

    /// <summary>How far the strip's picture stands above the middle of its rectangle, to clear the screen's edge.</summary>
    private const float StripLift = 3;

    /// <summary>
    /// Each title is shown as it stands and also names its assets, so a new or changed one needs a
    /// matching text key and Promo folder.
    /// </summary>
    private static readonly string[] AppTitles = ["Star Snail", "Berry Bakery", "Bubble Sub"];

    public static void Register()
    {
        Resources.Register(SampleAdView.Banner, Banner);
        Resources.Register(SampleAdView.Interstitial, Interstitial);
        Resources.Register(SampleAdView.ConsentWindow, ConsentWindow);
    }

    private static Entity Banner()
    {
        var view = new SampleAdView
        {
            Faces = [.. AppTitles.Select(BannerFace)],
            CloseButton = RoundButton("Close", ClosePicture, out CanvasButton close, padding: ClosePadding)
                .At(CloseX, StripLift + 4)
                .Scaled(CloseScale),
            Strip = new CanvasImage("Boot/Parts/Strip"),
        };
        // Wired only now because the button is made inside the view's own initializer, where the
        // view can't be referred to yet.
        close.Clicked.Add(view.Dismiss);
        return Entity("Sample Banner",
            new CanvasRoot { SortOrder = CanvasOrder.Banner },
            view,
            Entity("Strip", view.Strip, view.Faces, SampleMark().At(160, StripLift).Scaled(0.66f), view.CloseButton));
    }

    private static Entity BannerFace(string title)
    {
        // The line is 236 wide around -24, so it ends at 94, where the sample mark begins: 160 -
        // 200 × 0.66 / 2 = 94.
        Entity tagline = Words($"ADS_{IdOf(title)}", 16, new Vector2(236, 24), Bark, isBold: false);
        return Entity(title,
            Sprite($"Promo/{IdOf(title)}/Hero").At(-188, StripLift - 4).Scaled(0.2f),
            Entity("Title", new CanvasText(title) { FontSize = 22, Color = Ink }).At(-24, StripLift + 11),
            tagline.At(-24, StripLift - 12));
    }

    private static Entity Interstitial()
    {
        var view = new SampleAdView { Faces = [.. AppTitles.Select(InterstitialFace)] };
        // The mark and the close button come after the faces so that the wallpaper doesn't cover
        // them. The mark is 200 by 48, so its offset of 124 and -48 leaves 24 clear to the left
        // and above.
        return Entity("Sample Interstitial",
            new CanvasRoot { SortOrder = CanvasOrder.Interstitial },
            view,
            view.Faces,
            Entity("Left", new Widget { Anchors = Anchors.Pin(0, 1, 124, -48) }, SampleMark()),
            Entity("Right",
                new Widget { Anchors = Anchors.Pin(1, 1, -80, -80) },
                RoundButton("Close", ClosePicture, out _, view.Dismiss).With(PopsUp())));
    }

    /// <summary>
    /// The heading is the title itself in every language, while the tagline gets its words by key.
    /// </summary>
    private static Entity InterstitialFace(string title)
    {
        string art = $"Promo/{IdOf(title)}";
        var heading = new CanvasText(title) { FontSize = 88, Color = Cream, OutlineColor = Ink, OutlineWidth = 8 };
        var tagline = new CanvasText { FontSize = 36, Color = Cream, OutlineColor = Ink, OutlineWidth = 4 };
        return Entity(title,
            Wallpaper(new CanvasImage($"{art}/Scene")),
            Entity("Title", heading).At(0, 205),
            Entity("Tagline", tagline, new LocalisedLabel($"ADS_{IdOf(title)}")).At(0, 125),
            Sprite($"{art}/Hero").At(0, -140).Scaled(1.35f).Drifting(0, 22, seconds: 1.1f));
    }

    private static Entity ConsentWindow()
    {
        var view = new SampleAdView();
        Entity policy = Words("ADS_CONSENT_POLICY", 24, new Vector2(520, 56), Water);
        // Declining calls the same Dismiss as the advertisements' close buttons, so a change to
        // that method also changes what a refusal does. The policy line is a button too, but it
        // only calls OpenPrivacyLink and gives no answer.
        return Entity("Sample Consent",
            new CanvasRoot { SortOrder = CanvasOrder.Consent },
            view,
            Veil(),
            Board(800, 540,
                PopsUp(),
                Sprite("Boot/Parts/Shield").At(0, 262).Scaled(0.9f),
                Words("ADS_CONSENT_TITLE", 44, new Vector2(680, 64), Ink).At(0, 160),
                Words("ADS_CONSENT_TEXT", 28, new Vector2(660, 124), Ink, isBold: false).At(0, 62),
                policy.With(Tappable(out _, view.OpenPrivacyLink)).At(0, -32),
                Answer("Decline", "ADS_CONSENT_NO", Lilac, view.Dismiss).At(-170, -125),
                Answer("Allow", "ADS_CONSENT_YES", Moss, view.Agree).At(170, -125),
                Words("ADS_CONSENT_SAMPLE", 20, new Vector2(660, 32), Bark, isBold: false).At(0, -210)).At(0, -15));
    }

    /// <summary>
    /// Two of these at 170 either side of the middle leave 30 between them, as each reaches 155
    /// from its own centre.
    /// </summary>
    private static Entity Answer(string name, string key, Color color, Action answer) => Pill(
        name, new Vector2(310, 110), color, Words(key, 34, new Vector2(270, 60), Cream), Tappable(out _, answer));

    private static Entity SampleMark() => Entity("Sample Mark",
        new SpriteWidget("Boot/Parts/Tag") { Borders = Borders.All(14), Size = new Vector2(200, 48), Color = Bark },
        Words("ADS_SAMPLE_MARK", 26, new Vector2(184, 36), Cream));

    /// <summary>
    /// Only spaces go, and the case stays: "Bubble Sub" becomes "BubbleSub", which gives the key
    /// ADS_BubbleSub and the folder Promo/BubbleSub.
    /// </summary>
    private static string IdOf(string title) => title.Replace(" ", "");
}
