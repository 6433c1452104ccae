/*
 * Exercises the account layer as a player meets it: the gate that decides whether the layer opens,
 * play-time reports, campaign links, the web panel, the phone mask and the picture carousel. Apart
 * from the phone mask, a test creates an `AccountWorld` first, scripts the backend's answer where
 * one matters, and then steps frames so that the code under test can act. Results are read from
 * recorded requests, analytics events, preferences or the components themselves.
 */
using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;
using Velmar.Lumo;
using static Content.Build;

namespace Services.Tests.Accounts;

public sealed class SignInLayerTests
{
    /// <summary>
    /// The rows fit a build number of 1. With `review_version` 1 only `test_review` decides, so
    /// release 9 with "on" stays shut in the second row. With `review_version` 2 the gate needs
    /// exactly "on" and a release of at least 1, so release 0 and the capitalised "On" both fail.
    /// </summary>
    [Theory]
    [InlineData("off", 0, "true", 1, true)]
    [InlineData("on", 9, "false", 1, false)]
    [InlineData("on", 1, "false", 2, true)]
    [InlineData("on", 0, "true", 2, false)]
    [InlineData("On", 9, "false", 2, false)]
    public void The_gate_goes_by_the_review_switch_for_the_build_in_review_and_by_the_release_for_others(
        string state, int released, string test, int review, bool opens)
    {
        using var world = new AccountWorld();
        world.Says($$"""
            {"plugin_state":"{{state}}","released_version":{{released}},
            "test_review":"{{test}}","review_version":{{review}}}
            """);
        Content.Services.BootScenes.Register("Game");
        // The name handed to `BootScenes` has to resolve to a scene; this one holds no entities.
        Stage.Scenes.SceneLoader.Register("Game", () => []);

        Stage.Scenes.SceneLoader.Load(Content.Services.BootScenes.Account);
        world.StepSeconds(1);

        Assert.Equal(opens, PreloadService.IsLayerOn);
    }

    [Fact]
    public void Play_time_is_reported_each_minute_with_the_seconds_before_a_loss_of_focus()
    {
        using var world = new AccountWorld();
        var reporter =
            new TimespentService(Stage.Scenes.Entity.Create("Host").Add<LumoAccessManager>(), "7", "d", "app");
        reporter.OnStartedApp();
        world.StepSeconds(30.5f);
        // The seconds played so far are kept at this point but not sent, and the 100 seconds that
        // follow without focus count for nothing.
        reporter.OnAppFocusFalse();
        world.StepSeconds(100);
        Assert.Empty(world.Questions);

        reporter.OnStartedApp();
        world.StepSeconds(301);

        // The 301 seconds contain five full minutes. The first report carries the 30 seconds kept
        // from before the loss of focus, 30 + 60 = 90, and the other four carry 60 each.
        Assert.Equal(
            [90, 60, 60, 60, 60],
            world.Questions.Where(sent => sent.Address.AbsolutePath == "/analytics/timespent-user-app/")
                .Select(sent => (int)Newtonsoft.Json.Linq.JObject.Parse(sent.Body!)["seconds"]!));
        Assert.Equal(
            ["""{"Name":"New Account","Value":"2"}""", """{"Name":"New Account","Value":"3"}"""],
            AccountWorld.Events.Select(each => each.Json));
        Assert.Equal("[1,2,3,4]", Preferences.GetString("SavedTime"));
    }

    /// <summary>
    /// The backend names the current campaign, and the comparison is case-sensitive: "ABC" does not
    /// match the link's "abc", so nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("abc", 1)]
    [InlineData("ABC", 0)]
    public void Only_the_first_link_of_the_current_campaign_is_reported(string campaign, int reports)
    {
        using var world = new AccountWorld();
        // The campaign value runs on into a second question mark. The expected partner is "abc",
        // so the value is cut there, while 42 becomes the "from" field.
        const string Link = "mossle://open?tracking_id=42&campaign=abc?x=1&content=toys";
        world.Says($"\"{campaign}\"");
        DeepLinks.Current.LaunchAddress = Link;

        new DeeplinkHandler().Init();
        world.Step(5);
        // The same link arrives again while the game runs. The expected count stays at one, so a
        // link already handled at launch must not be reported twice.
        DeepLinks.Current.Follow(Link);
        world.Step(5);

        string json = $$"""{"event_name":"Deeplink open","app_id":"{{App.Identifier}}","from":"42","partner":"abc"}""";
        Assert.Equal(Enumerable.Repeat(new AnalyticsEvent("Adv company event", json), reports), AccountWorld.Events);
    }

    [Theory]
    [InlineData("https://shop.example/buy")]
    [InlineData("https://chat.example/hello")]
    public void A_page_with_any_listed_fragment_opens_once_in_the_browser_and_not_in_the_panel(string blocked)
    {
        using var world = new AccountWorld();
        var view =
            new WebView { _container = new Widget(), _loadingImage = new Widget(), _balckUrlList = ["shop.", "chat."] };
        // The entities carry the very widgets assigned to the view's fields, so what the view
        // switches on or off is what the scene contains.
        Entity("Panel", view, view._container, Entity("Loading", view._loadingImage)).Spawn();
        world.Step();
        view.OpenURL("https://help.example/first page", new ReadyLoader());
        world.Step(5);

        // Simulates the page navigating by itself, past `OpenURL`. Each row matches just one of
        // the two fragments, which shows that any of them is enough.
        view._webViewObject.Load(blocked);
        world.Step(10);

        Assert.Equal([blocked], ((RecordingBrowser)DeviceServices.Current.Browser).Opened);
        // The panel keeps its earlier page and stays visible; the space in the address has been
        // escaped as %20.
        Assert.Equal(
            ("https://help.example/first%20page", true), (view._webViewObject.Address, view._webViewObject.IsVisible));
    }

    /// <summary>
    /// The mask stops at the last digit given, so "7999" leaves the bracket open. A leading 8 is
    /// shown as +7, and no digits give an empty text instead of a bare prefix.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("7999", "+7 (999")]
    [InlineData("89991234567", "+7 (999) 123-45-67")]
    public void A_phone_number_takes_as_much_of_the_mask_as_it_fills(string digits, string shown) =>
        Assert.Equal(shown, PhoneNumber.FormatNumber(digits));

    [Fact]
    public void The_carousel_hands_its_pictures_out_in_turn()
    {
        using var world = new AccountWorld();
        Entity[] slots = [.. Enumerable.Range(0, 3).Select(Slot)];
        List<CarouselItem> items = [.. slots.Select(slot => slot.Require<CarouselItem>())];
        var carousel = new ImagesCarousel
        {
            _items = items,
            _headerItem = items[1],
            _assets = [.. "12345".Select(number => new CarouselItemAsset("", $"{number}"))],
        };
        Entity("Carousel", carousel, slots.AsEnumerable()).Spawn();
        carousel.Enable();

        string atTheEnd = "";
        // A cycle lasts 1.65 seconds and brings one new picture to the end slot. The slots start
        // with 1, 2 and 3, so the end shows 3, then 4 and 5, and wraps round to 1 and 2.
        for (int cycle = 0; cycle < 5; cycle++)
        {
            world.StepSeconds(1);
            // `Single` throws unless exactly one item lies at exactly 2, so the reading must fall
            // while the items rest, not while they slide.
            atTheEnd += items.Single(item => item.Transform.LocalPosition.X == 2).Description;
            world.StepSeconds(0.65f);
        }

        Assert.Equal("34512", atTheEnd);

        static Entity Slot(int place)
        {
            var item = new CarouselItem { _image = new CanvasImage(), _mask = new CanvasMask() };
            return Entity("Slot", item, item._image, item._mask).At(place, 0);
        }
    }

    /// <summary>
    /// Reports itself loaded from the start, so the view has nothing to wait for before it shows
    /// the page.
    /// </summary>
    private sealed class ReadyLoader : IWebViewLoader
    {
        public bool Loaded => true;
    }
}
