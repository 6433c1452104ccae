/*
 * Plays editions with advertising against sandbox servers and checks when banners and
 * interstitials appear, give way and return, and that the child can play on afterwards. The
 * sandbox sets the seconds between interstitials, the FreePlay helpers launch the game and step it
 * until a condition holds, and Showing gives the ad now on view. The last test walks through the
 * levels of all mini-games at two window sizes and collects what CoveredByTheBanner reports, so
 * that one failure lists every covered control together.
 */
using Content;
using Content.MiniGames;
using Sandbox;
using Stage.Device;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;
using static Journeys.Services.FreePlay;

namespace Journeys.Services;

public sealed class AdvertisingJourneys
{
    private const float BannerReturnSeconds = 3;

    [Theory]
    [InlineData("free")]
    [InlineData("ads-self-start")]
    public void After_the_consent_question_come_a_banner_and_interstitials_and_play_goes_on(string edition)
    {
        using var sandbox = new SandboxServers { Advertising = { FirstSeconds = 30, RegularSeconds = 20 } };
        using Game game = sandbox.Launch(Edition.Offered.Single(each => each.Name == edition));
        // A minute is longer than the 30 seconds to the first interstitial, yet nothing may load
        // before the question is answered. The 30 seconds are then measured from the answer.
        game.StepSeconds(60);
        Assert.False(game.IsLoaded);
        game.Robot.Press("Decline");

        Assert.InRange(game.SecondsUntil(() => Showing(AdKind.Interstitial) is not null), 30, 30.5f);
        for (int turn = 0; turn < 3; turn++)
        {
            Assert.False(game.HeroFollowsAFinger());

            // The back key closes an interstitial as its close button does, and reaches nothing below it.
            if (turn == 1)
            {
                game.Robot.PressBackKey();
            }
            else
            {
                game.Robot.Press("Close");
            }

            // Taken before the play check, which itself uses up game time, so that the 20 seconds
            // are measured from the closing.
            float closedAt = Clock.Time;
            Assert.False(game.World.IsQuitRequested);
            game.AssertTheChildPlays();
            Assert.NotNull(Showing(AdKind.Banner));
            game.SecondsUntil(() => Showing(AdKind.Interstitial) is not null);
            Assert.InRange(Clock.Time - closedAt, 20, 20.5f);
        }

        // With advertising on there must be no popup manager; the popup journeys shut the
        // advertising gate to get one.
        Assert.Null(CrossPromo.Program.PopupManager.Instance);
        game.Relaunch();
        game.AssertTheChildPlays();
    }

    [Fact]
    public void The_banner_stays_off_the_title_and_makes_way_for_a_window()
    {
        using var sandbox = new SandboxServers { Advertising = { FirstSeconds = 600 } };
        using Game game = sandbox.Launch(Edition.Free);
        game.Robot.Press("Allow");
        game.SecondsUntil(() => Showing(AdKind.Banner) is not null);
        // The wait above stops at the first step that shows a banner, so the scene active now is
        // the earliest one to have had it.
        Assert.Equal(SceneNames.Map, SceneLoader.ActiveScene);

        game.SecondsUntil(() => game.IsOnTheMap);
        game.Robot.Press("Info");
        // Well over BannerReturnSeconds, so a banner that came back while the window was open
        // would be caught.
        game.StepSeconds(10);
        Assert.Null(Showing(AdKind.Banner));
        game.Robot.Press("Close");

        Assert.InRange(game.SecondsUntil(() => Showing(AdKind.Banner) is not null), 0, BannerReturnSeconds);
        game.AssertTheChildPlays();
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Every_scene_has_a_banner_entry_and_no_banner_covers_a_button_or_a_piece(int width, int height)
    {
        using var sandbox = new SandboxServers { Advertising = { FirstSeconds = int.MaxValue } };
        using Game game = FreePlay.Launch(sandbox.Start().For(Edition.Free) with { Size = (width, height) });
        game.Robot.Press("Allow");
        game.AssertTheChildPlays();
        List<string> covered = [.. CoveredByTheBanner(SceneNames.Map)];

        foreach (Minigame minigame in Minigames.All)
        {
            // Single throws when a scene has no entry or has two, which is how the test insists on
            // exactly one for each mini-game.
            bool hasBanner = BannerPlacer.Instance!._scenePlacements
                .Single(entry => entry.SceneName == minigame.Name).EnabledOnScene;
            game.Robot.Enter(minigame.Kind);
            foreach (Level level in minigame.Levels)
            {
                game.Robot.ChooseLevel(level.Name);
                // Gives the banner its full time to return after the level change, or the
                // comparison below would see it missing too early.
                game.StepSeconds(BannerReturnSeconds);
                Assert.Equal(hasBanner, Showing(AdKind.Banner) is not null);
                covered.AddRange(CoveredByTheBanner($"{minigame.Name}/{level.Name}"));
            }

            game.Robot.Press("Back");
            game.Robot.WaitForControl();
        }

        Assert.True(covered.Count == 0, $"Move these, or the banner (see BannerPlaces): {string.Join(", ", covered)}");
        Assert.DoesNotContain(game.Messages(LogLevel.Warning), line => line.StartsWith("[BannerPlacer]"));
    }

    /// <summary>The buttons and pieces of which the banner hides more than a sliver.</summary>
    private static IEnumerable<string> CoveredByTheBanner(string place)
    {
        const float Sliver = 0.1f;
        if (Showing(AdKind.Banner)?.Strip is not { } strip)
        {
            yield break;
        }

        Rect banner = OnScreen(strip);
        foreach (
            Component control in Entity.FindComponents<Button>().Concat<Component>(Entity.FindComponents<Draggable>()))
        {
            // Controls that are switched off or mostly faded out do not count, as the child cannot
            // see them.
            if (control.IsActiveAndEnabled && control.GetInChildren<Widget>() is { ShownAlpha: > 0.5f } widget)
            {
                Rect area = OnScreen(widget);
                // The size of the shared rectangle. For rectangles apart on both axes both sides
                // are negative and their product positive, so Overlaps has to be tested as well. A
                // 100 by 50 button under 4 units of banner loses 400 of 5000 and passes; under 6
                // it loses 600, more than a tenth, and is reported.
                Vector2 hidden = Vector2.Min(area.Max, banner.Max) - Vector2.Max(area.Min, banner.Min);
                if (area.Overlaps(banner) && hidden.X * hidden.Y > Sliver * area.Width * area.Height)
                {
                    yield return $"{place}: {control.Entity.Name}";
                }
            }
        }
    }

    private static Rect OnScreen(Widget widget)
    {
        // Each widget is converted through its own root, which makes the banner and the controls
        // comparable in screen coordinates. The widget must have a WidgetRoot above it.
        WidgetRoot root = widget.GetInParents<WidgetRoot>()!;
        Rect area = widget.WorldArea;
        return Rect.Between(root.WorldToScreen(area.Min.WithZ(0)), root.WorldToScreen(area.Max.WithZ(0)));
    }
}
