/*
 * Follows the start of the whole game with the account server answering, failing or absent, and
 * with the device going offline. Most tests first arrange Servers or Backend, then launch with
 * Setup, which starts the servers, and step the game until a window or scene appears. They end
 * mostly with AssertTheChildPlays, because no trouble with a server may keep the child from the
 * map.
 */
using Content;
using CrossPromo.Program;
using Journeys.Services;
using Sandbox;
using Stage.Device;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Accounts;

public sealed class AccountBootJourneys : AccountJourney
{
    [Fact]
    public void With_no_server_the_title_comes_within_a_blink_and_nothing_is_sent()
    {
        // This network would answer everything with success, so an empty list of questions means
        // that the game asked nothing, not that asking failed.
        var network = new RecordingHttp(_ => new HttpAnswer(HttpResult.Success));
        using Game game = Game.Launch(new GameSetup { Prepare = () => DeviceServices.Current.Http = network });

        Assert.InRange(game.StepUntil(() => SceneLoader.ActiveScene == Catalogue.StartScene), 1, 12);

        game.StepSeconds(10);
        Assert.Empty(network.Questions);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("gone")]
    [InlineData("rubbish")]
    [InlineData("empty")]
    [InlineData("silence")]
    public void Without_a_yes_from_the_gate_the_child_plays_and_the_settings_offer_no_account(string trouble)
    {
        using Game game = FreePlay.Launch(Setup);
        // The text must match what the game logs, spelling included.
        game.ExpectError("Fail to recieve remote config");
        switch (trouble)
        {
            case "closed":
                Backend.Gate.IsOpen = false;
                break;
            case "gone":
                Backend.Stop();
                break;
            default:
                // A fault set without a path is not limited to one kind of request.
                Backend.SetFault(Fault.Parse(trouble));
                break;
        }

        game.AssertTheChildPlays();
        game.Robot.Press("Settings");
        game.StepSeconds(1);

        // Support proves that the settings are open; without it the missing Account button would
        // prove nothing.
        Assert.NotNull(WidgetAim.FindTouchable("Support"));
        Assert.Null(WidgetAim.FindTouchable("Account"));
        Assert.Empty(Servers.Advertising.Visits.Concat(Servers.Promotion.Visits));
    }

    [Fact]
    public void The_no_internet_notice_holds_the_start_and_the_map_only_while_the_device_is_offline()
    {
        // Set before Setup is first read, because that starts the servers.
        Servers.StartOfflineSeconds = 5;
        using Game game = FreePlay.Launch(Setup);
        game.ExpectError("NO CONNECTION");
        game.ExpectError("BAD REQUEST");
        // Four seconds lie within the five that the start is offline, so the notice must still be
        // up.
        game.StepSeconds(4);
        Assert.True(game.SignInWindows._noEnternetWindow.Enabled);
        game.AssertTheChildPlays();

        DeviceServices.Current.IsOnline = false;
        game.StepSeconds(2);
        Assert.IsType<LumoPanelPopup>(game.Ui.CurrentPopup);
        // The notice has to hold the map as well: the hero may not walk while the device is
        // offline.
        Assert.False(game.HeroFollowsAFinger());
        DeviceServices.Current.IsOnline = true;

        game.AssertTheChildPlays();
    }

    [Fact]
    public void A_notice_during_a_scene_switch_leaves_the_way_back_open()
    {
        using Game game = Game.InLevel(MiniGame.EraserAutumn, "Hedgehog", setup: Setup);
        game.ExpectError("NO CONNECTION");
        game.Robot.Press("Back");
        // The connection goes right after Back is pressed, so the notice falls into the change
        // from the level to the map.
        DeviceServices.Current.IsOnline = false;
        game.StepSeconds(5);
        DeviceServices.Current.IsOnline = true;

        game.AssertTheChildPlays();
        // A notice left over from the switch would still cover the map.
        Assert.Null(Entity.FindComponent<LumoPanelPopup>());
    }

    [Fact]
    public void Loading_the_start_scene_again_makes_no_second_root()
    {
        using Game game = Device();
        Component[] roots = Roots();

        SceneLoader.Load(Catalogue.StartScene);
        game.Step(3);
        // The same objects in the same number are expected, so a second root fails the test and so
        // does a replaced one.
        Assert.Equal(roots, Roots());

        game.Ui.Reset();
        SceneLoader.Load(SceneNames.Loading);
        game.AssertTheChildPlays();

        static Component[] Roots() =>
        [
            .. Entity.FindComponents<GameMain>(),
            .. Entity.FindComponents<SceneController>(),
            .. Entity.FindComponents<UIController>(),
        ];
    }

    [Fact]
    public void Popups_come_on_their_timer_and_on_the_games_request_and_advertising_never()
    {
        (Servers.Promotion.Gate.IsOpen, Servers.Promotion.FirstSeconds) = (true, 15);
        // Advertising would be due after 5 seconds, well before the popup at 15, so the check on
        // each step has a real chance to catch it.
        Servers.Advertising.FirstSeconds = 5;
        using Game game = FreePlay.Launch(Setup);
        game.Stepped += () => Assert.Null(FreePlay.Showing(AdKind.Banner) ?? FreePlay.Showing(AdKind.Interstitial));
        // The popup's time is measured from here, so the loading before it does not count.
        game.SecondsUntil(() => Boot.Instance is { Constructed: true });
        var popup = Entity.FindComponent<BaseViewPresenter>()!;

        // The timer of 15 seconds and a short delay for showing the popup give this range.
        Assert.InRange(game.SecondsUntil(() => popup.Enable), 16, 17.1f);
        game.Robot.Press(popup.closeButton);
        game.Robot.Press("Settings");
        // The manager allows no new popup straight after the last one. Once it does, closing the
        // settings is the request that brings the popup at once.
        game.SecondsUntil(() => PopupManager.Instance!.CanShowPopup);
        game.Robot.Press("Close");
        Assert.True(popup.Enable);

        game.Robot.Press(popup.closeButton);
        game.AssertTheChildPlays();
    }

    /// <summary>
    /// A language that the sign-in windows lack falls back to English for the whole game, so that
    /// both speak the same.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Russian")]
    [InlineData("German", "English")]
    public void The_game_speaks_the_language_of_the_sign_in_windows(string system, string expected)
    {
        using Game game = Game.OnTheMap(HeroTypes.Borri, setup: new GameSetup { Language = system });

        Assert.Equal(expected, Localisation.Language);
    }
}
