/*
 * Tests the running advertisement controller: when banners and interstitials appear, what holds
 * them back and how long the next one takes. The constructor stores a consent answer and boots
 * into the game, so the tests begin with a live controller and a fresh countdown. They change the
 * sandbox network's `Failure`, step time, and ask through `HasBanner` and `HasInterstitial` what
 * the network is showing. Waits are measured with `SecondsUntil`, so the exact figures depend on
 * every step taken before them.
 */
using Content.Services;
using Stage.Device;
using Stage.Widgets;
using TarvikGames.AdvertisementPlugin;

namespace Services.Tests.Advertising;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// The two intervals differ so that a test can tell which one was used. The first runs from the
    /// start of the game, the regular one from the end of the previous attempt.
    /// </summary>
    private const int FirstSeconds = 120;
    private const int RegularSeconds = 40;

    private readonly SandboxedWorld _game = new(sandbox =>
        (sandbox.Advertising.FirstSeconds, sandbox.Advertising.RegularSeconds) = (FirstSeconds, RegularSeconds));

    public ControllerTests()
    {
        // Without a stored answer the consent window would keep the boot from reaching the game.
        Preferences.SetInt(UserConsentScreen.AgreementKey, 1);
        _game.BootIntoGame(BootScenes.AdsSelfStart);
    }

    private static AdvertisementController Controller => AdvertisementController.Instance!;

    private bool HasBanner => _game.Network.Showing(AdKind.Banner) is not null;

    private bool HasInterstitial => _game.Network.Showing(AdKind.Interstitial) is not null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_placer_follows_each_scenes_first_entry_and_windows_switch_the_banner_off()
    {
        BannerPlacer placer = Entity.Create("Placer").Add(new BannerPlacer
        {
            _scenePlacements = [new("Top", true, PlaceOnScreen.TopCenter), new("Top", false), new("Bare", false)],
        });

        placer.UpdateBannerOnScene("Top");
        // A scene without an entry leaves the banner request from "Top" standing.
        placer.UpdateBannerOnScene("Unlisted");
        _game.SecondsUntil(() => Controller.BannerShown);
        Assert.Equal(new Vector2(640, 688), Vector2.Round(WidgetAim.FindTouchable("Strip")!.ScreenPoint()));

        placer.SetActiveBanner(false);
        Assert.False(HasBanner);
        placer.SetActiveBanner(true);
        _game.SecondsUntil(() => Controller.BannerShown);

        placer.UpdateBannerOnScene("Bare");
        // Switching banners back on restores only what the scene allows, and "Bare" allows none.
        // The ten seconds leave room for a late load to show up.
        placer.SetActiveBanner(true);
        _game.World.StepSeconds(10);
        Assert.False(HasBanner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_banner_load_is_retried_unless_the_banner_was_hidden_meanwhile(bool isHidden)
    {
        // The load has to fail while it is under way, so the fault is set before the request and
        // lifted a second later. The 20 seconds then give a retry time to succeed.
        _game.Network.Failure = AdFailure.Load;
        Controller.ShowBanner(PlaceOnScreen.BottomCenter);
        if (isHidden)
        {
            Controller.HideBanner();
        }

        _game.World.StepSeconds(1);
        _game.Network.Failure = AdFailure.None;
        _game.World.StepSeconds(20);

        // The failure is reported once in both rows; hiding the banner cancels the retry, not the
        // report.
        Assert.Equal(["""{"AdsType":"Banner","Action":"Load"}"""], _game.Payloads("Ad Failed"));
        Assert.Equal(!isHidden, HasBanner);
    }

    [Fact]
    public void A_blocker_holds_both_kinds_back_until_it_lets_go()
    {
        var blocker = new Blocker();
        Controller.ShowBanner(PlaceOnScreen.BottomCenter);
        _game.SecondsUntil(() => Controller.BannerShown);

        Controller.SuspendDisplayBanner(blocker);
        Controller.AddInterstitialBlocker(blocker);
        // Twice the first interval passes, so an interstitial is long overdue when the blocker
        // lets go. Both kinds must then appear within 6 seconds, without a new full interval.
        _game.World.StepSeconds(2 * FirstSeconds);
        Assert.False(HasBanner || HasInterstitial);

        blocker.RemoveRestriction();
        Assert.InRange(_game.SecondsUntil(() => HasBanner && HasInterstitial), 0, 6);
    }

    [Fact]
    public void Each_interval_counts_from_the_closure_however_it_came()
    {
        Assert.Equal(FirstSeconds + 0.25f, _game.SecondsUntil(() => HasInterstitial));
        // The ad stays open for longer than the regular 40 seconds. The next one still takes 40.25
        // seconds from the tap, so time spent on an open ad does not count.
        _game.World.StepSeconds(100);
        _game.Tap("Close");
        Assert.Equal(RegularSeconds + 0.25f, _game.SecondsUntil(() => HasInterstitial));

        _game.World.StepSeconds(1);
        // Pausing and resuming the game takes the interstitial down without a tap, and the regular
        // interval starts again from there.
        World.Current.Pause(true);
        World.Current.Pause(false);
        Assert.False(HasInterstitial);

        // An ad that fails to show uses up its turn, so the next attempt comes a full interval
        // later.
        _game.Network.Failure = AdFailure.Show;
        Assert.Equal(RegularSeconds + 0.25f, _game.SecondsUntil(() => _game.Payloads("Ad Failed").Length == 1));

        _game.Network.Failure = AdFailure.Load;
        Assert.Equal(RegularSeconds + 0.25f, _game.SecondsUntil(() => _game.Payloads("Ad Failed").Length == 2));
        _game.Network.Failure = AdFailure.None;
        // A failed load is different: it is tried again after about 5 seconds instead of another
        // 40.
        Assert.Equal(5.25f, _game.SecondsUntil(() => HasInterstitial));
        // Of the two closures, only the player's tap is reported; the one caused by the pause adds
        // no event.
        Assert.Equal(["""{"AdsType":"Interstitial","Cause":"Closed"}"""], _game.Payloads("Ad Closed"));
    }

    [Fact]
    public void Going_ad_free_removes_the_banner_and_freezes_the_countdown()
    {
        Controller.ShowBanner(PlaceOnScreen.BottomCenter);
        // This uses up 100 of the first 120 seconds. The 120 ad-free seconds that follow must not
        // count, so 20 are left once the status is lifted.
        _game.World.StepSeconds(FirstSeconds - 20);

        Controller.ChangeAdFreeStatus(true);
        Controller.ShowBanner(PlaceOnScreen.TopCenter);
        _game.World.StepSeconds(FirstSeconds);
        Assert.False(HasBanner || HasInterstitial);

        Controller.ChangeAdFreeStatus(false);
        Assert.Equal(20.25f, _game.SecondsUntil(() => HasInterstitial));
    }

    /// <summary>
    /// One flag answers for both kinds, so a single call releases the banner and the interstitial
    /// together.
    /// </summary>
    private sealed class Blocker : IBannerBlocker, IInterstitialBlocker
    {
        public bool BannerDisplayBlocked { get; private set; } = true;

        public bool InterstitialDisplayBlocked => BannerDisplayBlocked;

        public void RemoveRestriction() => BannerDisplayBlocked = false;
    }
}
