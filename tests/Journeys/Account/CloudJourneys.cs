/*
 * Checks which game wins when the device and the cloud each hold one, and whether a later run
 * signs in by itself. PutInTheCloud lets a first device save under the shared account; a second
 * device with another hero then signs in, so the hero on the map tells whose game was loaded.
 * Faults on the "cloudsave" and "refresh" paths spoil single steps. The rule throughout is that a
 * local game must not overwrite a cloud copy that was not read.
 */
using AccountClient.DTO;
using Journeys.Services;
using Sandbox;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.Accounts;

public sealed class CloudJourneys : AccountJourney
{
    [Fact]
    public void A_second_device_gets_the_first_ones_game_even_if_it_saves_during_the_download()
    {
        PutInTheCloud(HeroTypes.Fumla);
        Backend.SetFault(Fault.Slow(2), "cloudsave");
        int before = Visits("cloudsave");
        using Game second = Device(HeroTypes.Vud);

        second.Robot.SignIn(Backend, Phone);
        // Takes one second and so falls within the download of two. An upload here would put Vud
        // over the account's game.
        SaveByPausing(second);
        second.StepUntil(() => !second.IsLoaded);

        // The one new visit is the download; the save in between sent nothing.
        Assert.Equal(before + 1, Visits("cloudsave"));
        second.Robot.LeaveWelcome();
        AssertPlaysAs(HeroTypes.Fumla, second);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("rubbish")]
    public void After_a_failed_download_the_local_game_is_played_but_never_uploaded(string fault)
    {
        string accountsGame = PutInTheCloud(HeroTypes.Fumla);
        Backend.SetFault(Fault.Parse(fault), "cloudsave");
        using Game second = SignedInDevice(HeroTypes.Vud);
        second.ExpectError("CloudSave -> fail to load");
        // The server works again, so an unchanged copy shows that the game itself holds back, not
        // that the upload failed.
        Backend.SetFault(null, "cloudsave");

        AssertPlaysAs(HeroTypes.Vud, second);
        SaveByPausing(second);
        Assert.Equal(accountsGame, CloudText);

        // A new run downloads the copy properly, and from then on uploads are allowed again.
        second.Relaunch();
        second.Robot.LeaveWelcome();
        AssertPlaysAs(HeroTypes.Fumla, second);
        SaveByPausing(second);
        Assert.NotEqual(accountsGame, CloudText);
    }

    [Fact]
    public void The_local_game_does_not_give_way_to_a_cloud_copy_that_cannot_be_read()
    {
        // The answer is valid JSON with the right field, so the download succeeds and only reading
        // the game inside can fail.
        Backend.SetFault(Fault.Saying("""{"GameSaves":"bm90IGEgZ2FtZQ=="}"""), "cloudsave");
        using Game game = SignedInDevice(HeroTypes.Vud);
        game.ExpectError("cloud copy");

        AssertPlaysAs(HeroTypes.Vud, game);
    }

    [Fact]
    public void The_local_game_does_not_give_way_to_a_cloud_copy_whose_hero_stands_far_off()
    {
        PutInTheCloud(HeroTypes.Fumla);
        Backend.CloudHeroAt = 1e9f;
        using Game game = SignedInDevice(HeroTypes.Vud);
        game.ExpectError("where no walk leads");

        AssertPlaysAs(HeroTypes.Vud, game);
        // The hero's place has to come from the local game too, not only his kind.
        Assert.InRange(game.Hero.Transform.Position.X, -GameStateLimits.FarthestWalk, GameStateLimits.FarthestWalk);
    }

    /// <summary>
    /// On the same day the token still holds and nothing is refreshed; after a day one refresh
    /// renews it. If that fails, the tokens are dropped. After 40 days the refresh token has run
    /// out as well, so no request is made.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, 0)]
    [InlineData(1, false, true, 1)]
    [InlineData(1, true, false, 1)]
    [InlineData(40, false, false, 0)]
    public void A_later_run_signs_in_by_itself_or_else_offers_the_phone_window(
        int daysLater, bool refreshFails, bool signsIn, int refreshes)
    {
        using Game game = SignedInDevice(HeroTypes.Vud);
        game.ExpectError("Refresh Token Validation Error :ProtocolError");
        Backend.SetFault(refreshFails ? Fault.Error : null, "refresh");

        RelaunchAfter(TimeSpan.FromDays(daysLater), game);
        game.Robot.Press(signsIn ? "StartPlaying" : "ClosePhone");

        AssertPlaysAs(HeroTypes.Vud, game);
        Assert.Equal((signsIn, signsIn, refreshes), (IsSignedIn, TokenLifeHelper.HasTokens, Visits("refresh")));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(45)]
    public void The_watchdog_starts_the_local_game_after_a_slow_refresh_and_a_silent_or_late_download(int seconds)
    {
        // The token that the quick sign-in gets has run out again by the time of the download.
        Backend.AccessSeconds = 3;
        using Game game = SignedInDevice(HeroTypes.Vud);
        game.ExpectError("CloudSave -> fail to load");
        // Five seconds of waiting outlast the token's three, so it is stale when the download
        // begins.
        Servers.Advertising.SetFault(Fault.Slow(5));
        RelaunchAfter(TimeSpan.FromHours(1), game);
        game.StepUntil(() => IsSignedIn);
        int before = Visits("cloudsave");
        // Set only after the quick sign-in, so the slow refresh hits the second one. Its token
        // lasts 600 seconds and cannot run out during the download.
        Backend.AccessSeconds = 600;
        Backend.SetFault(Fault.Slow(30), "refresh");
        Backend.SetFault(Fault.Slow(seconds), "cloudsave");

        // Refresh and download together take at least 30 + 45 = 75 seconds, so the watchdog acts
        // first in both cases.
        Assert.InRange(game.SecondsUntil(() => game.SignInWindows._failWindow.Enabled), 64, 67);
        game.Robot.Press("CloseFailure");
        // Long enough for the late answer of the 45-second case to arrive; it must not replace the
        // game being played.
        game.StepSeconds(35);

        AssertPlaysAs(HeroTypes.Vud, game);
        SaveByPausing(game);
        // Only the download was asked for. The save after the failure was not uploaded.
        Assert.Equal(before + 1, Visits("cloudsave"));
    }

    /// <summary>The pair is aged between two runs, with no last save to refresh it.</summary>
    private static void RelaunchAfter(TimeSpan time, Game game)
    {
        game.Relaunch();
        Clock.Skip(time.TotalSeconds);
    }

    /// <summary>
    /// The first device is gone on return, but its account and copy stay on the server.
    /// </summary>
    private string PutInTheCloud(HeroTypes hero)
    {
        using Game first = SignedInDevice(hero);
        SaveByPausing(first);
        return CloudText!;
    }
}
