/*
 * Builds a scene with two roots: a canvas that holds a menu board and two hidden pages, and an
 * initializer that gets the same menu object along with the advertising settings. The menu and its
 * two views are created first, because the helpers write buttons, labels, logs and groups into
 * their fields while the tree is put together. Page lays out what both formats share and takes the
 * rest as extras, which for the banner come from BannerCommands.
 */
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using TarvikGames.AdvertisementPlugin;
using TarvikGames.AdvertisementPlugin.Utility;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>A developer's scene for trying the advertising network by hand. It is in English only.</summary>
internal static class AdSampleScene
{
    /// <summary>
    /// A row is 68 high, so this leaves 8 between rows.
    /// </summary>
    private const float RowPitch = 76;

    private static readonly Vector2 MenuButtonSize = new(330, 110);

    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and a second enumeration
    /// would build a second scene.
    /// </summary>
    public static IEnumerable<Entity> Build()
    {
        GameSettings settings = GameSettings.Current;
        var menu = new ADSNavigationView { _interstitialView = new InterstitialView(), _bannerView = new BannerView() };
        yield return Entity("Sample",
            new CanvasRoot { SortOrder = CanvasOrder.BootScreen },
            BootScreen.Meadow(),
            Board(790, 320,
                menu,
                Caption("Try the advertising network", 42, Ink).At(0, 75),
                Command("Interstitial", MenuButtonSize, Lilac, out menu._interstitialButton, out _).At(-178, -45),
                Command("Banner", MenuButtonSize, Water, out menu._bannerButton, out _).At(178, -45)),
            Page("Interstitial", menu._interstitialView, Sprite("Promo/StarSnail/Hero").At(-188, -80).Scaled(0.9f)),
            Page("Banner", menu._bannerView, BannerCommands(menu._bannerView)));
        // The store is carried over by name, not by number, so the two enums may be numbered
        // differently. A name that Store lacks throws here, after the canvas has already been
        // yielded.
        yield return Entity("Initializer", new AdSampleInitializer
        {
            _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = true },
            _aDSNavigationView = menu,
            _advertisingConfigs = settings.Advertising.ToConfigs(),
            _serverPath = settings.Advertising.Server,
            _storeName = Enum.Parse<Store>(settings.Application.Store.ToString()),
            _bundleId = settings.Application.BuildNumber,
        });
    }

    private static Entity Page(string title, AdvertisementView view, Entity extras)
    {
        var size = new Vector2(136, 68);
        // The view and the page entity share this one group, so what the view does to it applies
        // to the whole page.
        view._canvasGroup = ControlGroup.Hidden();
        // A width of 330 leaves 13 on either side of the 356 wide tag. The pivot puts the text's
        // foot at -178, which is 8 above the tag's foot at -186.
        view._logger = new CanvasText
        {
            FontSize = 20,
            Color = Ink,
            IsBold = false,
            Width = 330,
            Pivot = new Vector2(0.5f, 0),
            Alignment = Alignment.Start,
        };

        // The log grows upwards from its foot, so the newest line is always in view.
        Entity log = Entity("Log",
            new SpriteWidget("Boot/Parts/Tag") { Borders = Borders.All(14), Size = new(356, 372), Color = Sand },
            new CanvasMask(),
            Entity("Lines", view._logger).At(0, -178));
        return Entity($"{title} Page",
            view,
            view._canvasGroup,
            Veil(),
            Board(900, 560,
                Caption(title, 42, Ink).At(0, 212),
                Command("Load", size, Water, out view._loadAdButton, out _).At(-332, 130),
                Command("Show", size, Moss, out view._showAdButton, out _).At(-188, 130),
                Command("Destroy", size, Berry, out view._destroyAdButton, out _).At(-44, 130),
                extras,
                log.At(222, -22),
                RoundButton("Close", ClosePicture, out view._closeButton).At(410, 245)));
    }

    private static Entity BannerCommands(BannerView view)
    {
        // As wide as the three buttons above with their gaps: 3 × 136 + 2 × 8 = 424.
        var size = new Vector2(424, 68);
        Entity[] commands =
        [
            Command("Close button", size, Lilac, out view._showBannerButton, out view._showBannerButtonLabel),
            Command("Position", size, Lilac,
                out view._changeBannerPositionButton, out view._changeBannerPositionButtonLabel),
            Command("Show when next opened", size, Lilac, out view._autoBannerButton, out _),
            Command("Reload the scene", size, Lilac, out view._reloadSceneButton, out _),
        ];
        // The rows stand at 54, -22, -98 and -174, so the last one ends at -208, level with the
        // foot of the log.
        return Entity("Options", commands.Select((command, row) => command.At(0, -RowPitch * row))).At(-188, 54);
    }

    private static Entity Command(string name, Vector2 size, Color color, out CanvasButton button, out CanvasText label)
    {
        // The lettering follows the button's height: 110 gives about 37, and 68 about 23.
        label = new CanvasText(name) { FontSize = size.Y / 3, Color = Cream, Size = size - new Vector2(24) };
        return Pill(name, size, color, Entity("Label", label), Tappable(out button));
    }

    private static Entity Caption(string text, float fontSize, Color color) =>
        Entity("Caption", new CanvasText(text) { FontSize = fontSize, Color = color });
}
