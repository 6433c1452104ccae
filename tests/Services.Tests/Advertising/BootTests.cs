/*
 * Boots the advertising scenes in a sandboxed game and checks what holds the start back and what
 * must not. Consent is the main gate: an unanswered question keeps the player out of the game, a
 * stored answer removes it for later launches, and a failing ad network lets the game start with
 * the question still open. Other tests cover the offline overlay and the sample scene, where the
 * ad calls are made by tapping buttons. Preferences or settings that a boot depends on are written
 * before its scene is loaded.
 */
using Content.Services;
using Stage.Canvas;
using Stage.Device;
using Stage.Widgets;
using TarvikGames.AdvertisementPlugin;
using SceneLoader = Stage.Scenes.SceneLoader;

namespace Services.Tests.Advertising;

public sealed class BootTests
{
    [Theory]
    [InlineData(BootScenes.Free, "Allow", 1)]
    [InlineData(BootScenes.AdsSelfStart, "Decline", 0)]
    public void The_game_waits_for_the_consent_answer_and_never_asks_again(string scene, string button, int stored)
    {
        using var game = new SandboxedWorld();
        SceneLoader.Load(scene);

        // Forty seconds without a tap show that the question does not time out.
        game.World.StepSeconds(40);
        Assert.False(game.IsInGame);
        // The policy link opens a page but does not count as an answer; the button tapped next
        // does.
        game.Tap("ADS_CONSENT_POLICY");
        game.Tap(button);
        game.World.StepUntil(() => game.IsInGame, withinSeconds: 1);

        Assert.EndsWith(".example/privacy", Assert.Single(game.OpenedPages));
        game.Relaunch();
        game.BootIntoGame(scene);
        // The fallback of -1 tells a missing answer from a refusal, which is stored as 0.
        Assert.Equal(stored, Preferences.GetInt(UserConsentScreen.AgreementKey, fallback: -1));
        Assert.Null(WidgetAim.FindTouchable(button));
    }

    [Theory]
    [InlineData(BootScenes.Free, AdFailure.Start)]
    [InlineData(BootScenes.Free, AdFailure.ConsentLoad)]
    [InlineData(BootScenes.AdsSelfStart, AdFailure.Start)]
    [InlineData(BootScenes.AdsSelfStart, AdFailure.ConsentShow)]
    public void A_failing_network_lets_the_game_start_and_leaves_the_question_open(string scene, AdFailure failure)
    {
        using var game = new SandboxedWorld(sandbox => sandbox.Advertising.NetworkFailure = failure);

        game.BootIntoGame(scene);

        // Only a failed start leaves no controller behind. When loading or showing the consent
        // form fails, the network itself has started, so the controller exists.
        Assert.Equal(failure == AdFailure.Start, AdvertisementController.Instance is null);
        Assert.False(UserConsentScreen.AgreementAccepted);
        Assert.Null(CrossPromo.Program.PopupManager.Instance);
    }

    [Fact]
    public void The_offline_overlay_goes_with_the_boot_scene_even_between_two_checks()
    {
        using var game = new SandboxedWorld(sandbox => sandbox.StartOfflineSeconds = 100.2f);
        // With the consent question already answered, the missing connection is the only thing
        // left to hold the boot.
        Preferences.SetInt(UserConsentScreen.AgreementKey, 0);
        SceneLoader.Load(BootScenes.AdsSelfStart);

        // The connection returns at 100.2 seconds, so at 100 the overlay must still be up, and the
        // game must follow within the next half second.
        game.World.StepSeconds(100);
        Assert.False(game.IsInGame);
        Assert.NotNull(WidgetAim.FindTouchable("Veil"));
        game.World.StepUntil(() => game.IsInGame, withinSeconds: 0.5f);
        game.World.Step();

        Assert.Null(WidgetAim.FindTouchable("Veil"));
    }

    [Fact]
    public void The_sample_scene_asks_for_consent_once_and_drives_the_network_by_hand()
    {
        using var game = new SandboxedWorld();
        SceneLoader.Load(BootScenes.AdsSample);
        game.World.StepSeconds(1);
        Assert.Single(Entity.Roots, root => root.Get<SampleAdView>() is not null);
        Assert.False(Entity.FindComponent<AdSampleInitializer>()!._userConsentScreen.AgreementClosed);

        // The first "Show" comes before "Load" and only logs that nothing is loaded. "Load" then
        // fetches the banner, "Position" moves it, and the second "Show" displays it. The half
        // second after each tap gives the network time to answer, which the order of the log
        // depends on.
        foreach (string button in (string[])["Allow", "Banner", "Show", "Load", "Position", "Show"])
        {
            game.Tap(button);
            game.World.StepSeconds(0.5f);
        }

        CanvasText log = Entity.FindComponent<BannerView>()!._logger;
        Assert.Equal(
            ["Ad is not loaded yet", "Ad start to load.", "OnBannerLoaded", "OnBannerShown", "OnBannerImpression"],
            log.Text.Trim().Split('\n'));
        // Y grows upwards, so a value above half the height means that "Position" took the strip
        // to the top.
        Assert.True(WidgetAim.FindTouchable("Strip")!.ScreenPoint().Y > Screen.Height / 2);
        game.Tap("Destroy");
        Assert.Null(game.Network.Showing(AdKind.Banner));
    }

    [Fact]
    public void The_placement_identifiers_come_from_the_settings()
    {
        using var game = new SandboxedWorld();
        var advertising = new AdvertisingSettings { PublisherId = "ours", BannerUnitId = "our banner" };
        (GameSettings.Current with { Advertising = advertising }).Apply();

        SceneLoader.Load(BootScenes.AdsSample);
        game.World.Step();

        AdvertisingConfigs configs = Entity.FindComponent<AdSampleInitializer>()!._advertisingConfigs;
        Assert.Equal(new AdvertisingConfigs { PublisherID = "ours", BannerUnitID = "our banner" }, configs);
    }
}
