/*
 * Follows the popups of the free edition: their order and timing, how they close, video clips, the
 * picture cache, and where the FTP password must not turn up. Every test adjusts the shared
 * _sandbox field first and launches afterwards, since launching starts the servers. It then steps
 * the game until the Popup property reports an enabled presenter and acts on that presenter's
 * buttons. The game is disposed at the end of the test method, before xUnit calls Dispose and the
 * servers go.
 */
using System.Text;
using Content;
using CrossPromo.Program;
using Sandbox;
using Stage.Device;
using Stage.Rendering;
using Workbench.Play;

namespace Journeys.Services;

public sealed class PopupJourneys : IDisposable
{
    private const int FirstSeconds = 20;
    private const int RegularSeconds = 15;

    /// <summary>
    /// xUnit builds a new instance for each case, so values changed by one test do not reach the
    /// next. The advertising gate is shut so that popups come instead of ads.
    /// </summary>
    private readonly SandboxServers _sandbox = new()
    {
        Advertising = { Gate = { IsOpen = false } },
        Promotion = { FirstSeconds = FirstSeconds, RegularSeconds = RegularSeconds },
    };

    /// <summary>
    /// Looked up afresh on each use, so it stays right after a relaunch. It is null until a
    /// presenter exists: wait for the boot or the map first, or test FindComponent with a pattern
    /// as some waits below do.
    /// </summary>
    private static BaseViewPresenter Popup => Entity.FindComponent<BaseViewPresenter>()!;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_single_popup_comes_first_and_then_the_carousel_round_after_round()
    {
        using Game game = _sandbox.Launch(Edition.Free);
        // The first delay is measured from the end of the boot's construction, which also
        // guarantees that Popup can be read in the next wait.
        game.SecondsUntil(() => Boot.Instance is { Constructed: true });
        Assert.InRange(game.SecondsUntil(() => Popup.Enable), FirstSeconds - 1, FirstSeconds);

        List<string?> shown = [];
        for (int turn = 0; turn < 7; turn++)
        {
            shown.Add(Popup.LastPopupName);
            Assert.False(game.HeroFollowsAFinger());
            game.Robot.Press(Popup.closeButton);
            // Taken before the play check, whose duration is part of the 15 seconds. The interval
            // is compared in real time, not game time.
            float closedAt = Clock.RealTime;
            game.AssertTheChildPlays();
            game.SecondsUntil(() => Popup.Enable);
            Assert.Equal(RegularSeconds, Clock.RealTime - closedAt, tolerance: 0.1f);
        }

        // The loop ends by waiting for one more popup, so an eighth is open here; its name is the
        // one expected in the link.
        game.Robot.Press(Popup.linkButton);

        string[] apps = [.. InventedApp.All.Select(app => app.Id).Order()];
        // Index 0 is the single popup, 1 to 3 the first carousel round and 4 to 6 the second.
        // Sorting leaves the order within a round open, but the app that began the first round
        // must end the second, as in A B C, B C A.
        Assert.Equal(InventedApp.All[0].Id, shown[0]);
        Assert.Equal(apps, shown[1..4].Order());
        Assert.Equal(apps, shown[4..].Order());
        Assert.Equal(shown[1], shown[^1]);
        Assert.Equal(
            [$"https://store.example/{Popup.LastPopupName}?from={App.Identifier}"],
            ((RecordingBrowser)DeviceServices.Current.Browser).Opened);
        Assert.Null(FreePlay.Showing(AdKind.Banner));
        game.AssertTheChildPlays();
    }

    [Theory]
    [InlineData(720, 720, false)]
    [InlineData(405, 720, false)]
    [InlineData(405, 720, true)]
    public void In_a_window_narrower_than_its_frame_the_popup_shrinks_and_can_be_closed(
        int width, int height, bool hasBundle)
    {
        _sandbox.Promotion.HasBundle = hasBundle;
        using Game game = FreePlay.Launch(_sandbox.Start().For(Edition.Free) with { Size = (width, height) });
        // Waits for the close button as well as the popup, because the button may start to answer
        // later.
        game.SecondsUntil(() =>
            Entity.FindComponent<BaseViewPresenter>() is { Enable: true, closeButton.Answers: true });
        game.Robot.Press(Popup.closeButton);
        game.AssertTheChildPlays();
    }

    [Theory]
    [InlineData(false, "Default-PopupManager")]
    [InlineData(true, "ContentBundle-PopupManager")]
    public void A_video_popup_plays_its_clip_to_the_end_before_it_can_be_closed(bool hasBundle, string template)
    {
        const float StartAndClipSeconds = 3.5f;
        _sandbox.Promotion.Values[PromotionBackend.ViewTypeKey] = "video";
        _sandbox.Promotion.HasBundle = hasBundle;
        using Game game = _sandbox.Launch(Edition.Free);
        game.AssertTheChildPlays();

        // The second turn must take just as long, so a later popup has to play its clip from the
        // beginning again.
        for (int turn = 0; turn < 2; turn++)
        {
            game.SecondsUntil(() => Popup.Enable);
            game.StepSeconds(1);
            Texture screen = ((VideoViewPresenter)Popup)._player.Texture!;
            Rgba[] early = screen.GetPixels();
            // One second was already stepped before the early picture was taken, so about 2.5 more
            // should pass before the button answers. The pixels must have changed by then, which
            // shows that the clip was moving.
            Assert.Equal(StartAndClipSeconds, 1 + game.SecondsUntil(() => Popup.closeButton.Answers), tolerance: 0.2f);
            Assert.False(early.AsSpan().SequenceEqual(screen.GetPixels()));
            game.Robot.Press(Popup.closeButton);
            game.AssertTheChildPlays();
        }

        Assert.Equal(template, PopupManager.Instance!.Entity.Name);
        Assert.Empty(Directory.GetFiles(Folders.Data, "*.bundle", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("image", false)]
    [InlineData("video", false)]
    [InlineData("image", true)]
    public void The_back_key_over_a_popup_does_nothing_until_its_close_button_shows_and_then_closes_it(
        string viewType, bool hasBundle)
    {
        _sandbox.Promotion.Values[PromotionBackend.ViewTypeKey] = viewType;
        _sandbox.Promotion.HasBundle = hasBundle;
        using Game game = _sandbox.Launch(Edition.Free);
        game.SecondsUntil(() => Entity.FindComponent<BaseViewPresenter>() is { Enable: true });

        // Once a second, from the first frame of the popup to the one before its close button.
        var analytics = (RecordingAnalytics)DeviceServices.Current.Analytics;
        // While the button does not answer, each press must leave the popup open, and none may ask
        // the game to quit or record a closing.
        while (!Popup.closeButton.Answers)
        {
            game.Robot.PressBackKey();
            Assert.True(Popup.Enable);
            game.StepSeconds(1);
        }

        Assert.False(game.World.IsQuitRequested);
        Assert.DoesNotContain(analytics.Events, each => each.Name == "Popup closed");

        game.Robot.PressBackKey();

        Assert.False(Popup.Enable);
        Assert.False(game.World.IsQuitRequested);
        // Comparing the whole list allows exactly one closing event. LastPopupName must still hold
        // the name after the popup has closed.
        Assert.Equal(
            [$$"""{"Name":"Popup closed","Value":"{{Popup.LastPopupName}}"}"""],
            analytics.Events.Where(each => each.Name == "Popup closed").Select(each => each.Json));
        game.AssertTheChildPlays();
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 13)]
    public void A_second_run_takes_its_pictures_from_the_cache_only_when_allowed(string caching, int downloads)
    {
        _sandbox.Promotion.Values["caching"] = caching;
        using Game game = _sandbox.Launch(Edition.Free);
        game.AssertTheChildPlays();
        // Log-ins stand for downloads here. The count is read once the child plays, so the first
        // run's fetching must be over by then or it would be added to the second run's.
        int firstRun = _sandbox.Promotion.Content.LogIns;

        game.Relaunch();
        game.AssertTheChildPlays();
        game.SecondsUntil(() => Popup.Enable);

        // The catalog is fetched on every run; each of the four popups has three files.
        Assert.Equal(downloads, _sandbox.Promotion.Content.LogIns - firstRun);
        // Checked for both cases, so a picture from the cache must arrive at full width just like
        // a downloaded one.
        Assert.Equal(800, ((ImageViewPresenter)Popup)._popupImage.Texture?.Width);
    }

    [Fact]
    public void No_log_line_file_preference_or_event_holds_the_FTP_password()
    {
        _sandbox.Promotion.HasBundle = true;
        string password = _sandbox.Promotion.Content.Password;
        // Kept in memory so that its values can be searched at the end.
        var preferences = new MemoryPreferenceStore();
        using Game game = FreePlay.Launch(_sandbox.Start().For(Edition.Free) with { Preferences = preferences });
        game.AssertTheChildPlays();
        string events = string.Concat(((RecordingAnalytics)DeviceServices.Current.Analytics).Events);

        // Nor when the answer that carries it is cut short.
        _sandbox.Promotion.SetFault(Fault.Saying($"{{ \"password\": \"{password}"), "ftp-creds");
        // Announced before the relaunch, because the cut-off JSON fails during the second start.
        game.ExpectError("Fail get");
        game.Relaunch();
        game.AssertTheChildPlays();

        // Latin-1 maps every byte to one character, so binary files can be searched as text too.
        IEnumerable<string> files = Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1));
        string[] kept = [events, string.Concat(game.Logs), string.Concat(preferences.Values), .. files];
        // Keeps the search from passing on an empty log: the request for the credentials must have
        // been logged.
        Assert.Contains(game.Messages(LogLevel.Info), line => line.Contains("ftp-creds"));
        Assert.DoesNotContain(kept, text => text.Contains(password));
    }
}
