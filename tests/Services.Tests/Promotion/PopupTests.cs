/*
 * Drives the promotion popup through a boot against the sandbox's backend, and reads the outcome
 * from the view, the log, the analytics payloads and the disk. The arrange callback runs before
 * the sandbox starts, so the backend's answers are in place when the game asks for them. Offer
 * narrows the backend to one app for the tests that care about its path or link. Times are counted
 * in stepped frames and rounded to a quarter of a second, which is why they can be compared
 * exactly.
 */
using System.Globalization;
using Content.Services;
using CrossPromo.Program;
using Sandbox;
using Stage.Device;

namespace Services.Tests.Promotion;

public sealed class PopupTests
{
    private static BaseViewPresenter View => Entity.FindComponent<BaseViewPresenter>()!;

    [Theory]
    [InlineData("3.5", "ru-RU", 3.5f)]
    [InlineData("3.5", "de-DE", 3.5f)]
    [InlineData("3,5", "en-US", 3.5f)]
    [InlineData("abc", "en-US", 2)]
    [InlineData("Infinity", "en-US", 2)]
    public void The_close_button_waits_for_the_remote_time_in_any_culture(string sent, string culture, float seconds)
    {
        // The culture belongs to the running thread, so it is put back in the finally block, or
        // later tests on that thread would parse and format differently.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = SandboxedWorld.WithPopups(backend => backend.Values["closing-delay"] = sent);
            game.BootIntoGame();

            game.SecondsUntil(() => View.Enable);

            Assert.Equal(1, game.SecondsUntil(() => View.linkButton.Answers));
            // Counted from the moment the link button answers: with 3.5 sent, the close button
            // comes 1 + 0.5 + 3.5 = 5 seconds after the view. Text that gives no finite number
            // falls back to 2.
            Assert.Equal(0.5f + seconds, game.SecondsUntil(() => View.closeButton.Answers));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("https://store.example/app", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void Only_a_web_link_is_followed(string link, bool isFollowed)
    {
        using var game = SandboxedWorld.WithPopups(backend => Offer(backend, "app.png", link));
        game.BootIntoGame();

        game.Tap("Link");

        Assert.Equal(isFollowed ? [link + "?from=com.mossle.game"] : [], game.OpenedPages);
        Assert.Equal(
            isFollowed ? ["""{"Name":"Popup redirect click","Value":"app","Count":1}"""] : [],
            game.Payloads("Popup redirect click"));
        // Following a link closes the popup, while a refused link leaves it open.
        Assert.Equal(!isFollowed, View.Enable);
    }

    /// <summary>
    /// The clip is plain text, a playlist that points to another address, or an empty file with a
    /// decoder program that does not exist.
    /// </summary>
    [Theory]
    [InlineData("ffmpeg", "not a clip")]
    [InlineData("ffmpeg", "#EXTM3U\n#EXT-X-TARGETDURATION:9\n#EXTINF:9,\nhttp://127.0.0.1:9/a.ts\n#EXT-X-ENDLIST")]
    [InlineData("no-such-program", "")]
    public void A_video_that_cannot_play_can_still_be_closed(string decoder, string file)
    {
        using var game = SandboxedWorld.WithPopups(backend =>
        {
            backend.Values[PromotionBackend.ViewTypeKey] = "video";
            Offer(backend, "clip.mp4");
            backend.Content.Publish("clip.mp4", System.Text.Encoding.UTF8.GetBytes(file));
        });
        // Set after the world is built and before the boot, so that the popup's video meets this
        // decoder.
        DeviceServices.Current.Video = new FfmpegDecoder(decoder);
        game.BootIntoGame();
        game.SecondsUntil(() => View.Enable);

        Assert.Equal(0.5f, game.SecondsUntil(() => View.closeButton.Answers));
        game.Tap("Close");

        Assert.False(View.Enable);
    }

    [Theory]
    [InlineData("promo/../../escape.png", "escape.png")]
    [InlineData("promo/..", null)]
    [InlineData("promo/", null)]
    [InlineData(@"..\\preferences.json", null)]
    [InlineData("C:escape.png", null)]
    public void A_servers_path_is_cached_under_one_plain_name_or_not_at_all(string path, string? cachedAs)
    {
        using var game = SandboxedWorld.WithPopups(backend => Offer(backend, path));
        game.Sandbox.Promotion.Content.Publish("escape.png", [1]);

        game.BootIntoGame();

        // Searches the whole data folder, so a file that lands in a wrong place or under another
        // name fails the test too.
        IEnumerable<string> written = Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories);
        Assert.Equal(cachedAs is null ? [] : [Path.Combine(Folders.Persistent, cachedAs)], written);
    }

    [Fact]
    public void A_carousel_slot_gets_three_tries_and_then_the_single_popup()
    {
        // Puts the first popup off far enough for all the download tries to run out before it.
        using var game = SandboxedWorld.WithPopups(backend => backend.FirstSeconds = 1000);
        SceneLoader.Load(BootScenes.Free);
        game.SecondsUntil(() => game.World.Messages(LogLevel.Info).Contains("#PopupManager# Try load apps names"));

        // The app names are loaded by now, so from here on the pictures are what fails.
        game.Sandbox.Promotion.Content.Dispose();

        // The start has not waited for them.
        Assert.InRange(game.SecondsUntil(() => FailedDownloads() == 9), 8 * 30, 8 * 30 + 1);
        Assert.True(game.IsInGame);
        // Nine failures at three tries a slot make three slots, and the eight gaps of 30 seconds
        // between them make 240. A further 30 seconds without a tenth shows that the tries have
        // ended.
        game.World.StepSeconds(30);
        Assert.Equal(9, FailedDownloads());
        game.World.StepSeconds(1000);
        game.Tap("Close");
        game.SecondsUntil(() => View.Enable);
        Assert.Equal("bubblesub", View.LastPopupName);

        int FailedDownloads() =>
            game.World.Messages(LogLevel.Error).Count(line => line.Contains("Fail to download texture"));
    }

    [Fact]
    public void The_account_edition_takes_the_games_request_only_in_the_gap_before_its_own_popup()
    {
        using var game = new SandboxedWorld(sandbox => sandbox.Promotion.HasCarousel = false);
        PromotionRig.Build(isFreeEdition: false, out Boot boot).Spawn();
        game.World.Step();
        // Asked before the boot has constructed anything, and again right after it; neither
        // request may show a popup.
        PopupManager.ShowAccountEditionPopup();
        boot.StartRoutine(boot.Construct(vip: true));
        game.SecondsUntil(() => boot.Constructed);

        PopupManager.ShowAccountEditionPopup();
        // Had either request been taken, the view would already be enabled and the wait would be 0
        // instead of 12.
        Assert.Equal(10 + 2, game.SecondsUntil(() => View.Enable));
        game.Tap("Close");
        game.World.StepSeconds(29);
        PopupManager.ShowAccountEditionPopup();
        Assert.False(View.Enable);
        // About 30.5 seconds after the close a request is taken, where one at 29 was not. The
        // popup's own turn would come at 32, so the gap is short.
        game.World.StepSeconds(1.5f);
        PopupManager.ShowAccountEditionPopup();
        Assert.True(View.Enable);
        game.Tap("Close");

        // The requested popup starts the count again: the next one comes 32 seconds after its
        // close.
        Assert.Equal(30 + 2, game.SecondsUntil(() => View.Enable));
        // Two popups of its own and one on request; the refused requests send no view event.
        Assert.Equal(3, game.Payloads("Popup view").Length);
    }

    /// <summary>Makes the backend promote one app, whose content file is not a picture.</summary>
    private static void Offer(PromotionBackend backend, string path, string link = "")
    {
        backend.HasCarousel = false;
        backend.Content.Publish("app.png", [1]);
        // The path goes into the JSON text unescaped, so the two backslashes of a test case reach
        // the game as one.
        backend.SetFault(
            Fault.Saying($"{{ ads_app_id: 'app', file_path: '{path}', app_link: '{link}' }}"), "file-path");
    }
}
