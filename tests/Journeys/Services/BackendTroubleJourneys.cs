/*
 * Starts the game against servers that are shut, silent, slow or talking rubbish, and checks how
 * long the start takes and that play goes on. Arrange turns the name of a trouble into server
 * state or changed settings for the first test, while the others set theirs on the sandbox before
 * launching. Errors that the trouble is bound to log are announced with ExpectError before the
 * long waits. AssertUndisturbedPlay is the common ending where neither ads nor popups may appear.
 */
using Content;
using Content.Services;
using CrossPromo.Program;
using Sandbox;
using Stage.Device;
using Workbench.Play;

namespace Journeys.Services;

/// <summary>Whatever the servers say or fail to say, the child ends up playing, undisturbed.</summary>
public sealed class BackendTroubleJourneys
{
    [Theory]
    [InlineData("gates closed", 6)]
    [InlineData("no server set", 6)]
    [InlineData("refused", 6)]
    [InlineData("other certificate", 6)]
    [InlineData("error", 6)]
    [InlineData("rubbish", 6)]
    [InlineData("empty", 6)]
    [InlineData("silence", 3 + 2 * 59)]
    public void With_both_gates_shut_or_unanswered_the_game_starts_without_advertising(string trouble, int bootSeconds)
    {
        using SandboxServers sandbox = new SandboxServers().Start();
        using Game game = FreePlay.Launch(Arrange(sandbox, trouble));
        // A closed gate is a proper answer, so that case announces no errors; every other trouble
        // makes requests fail.
        if (trouble != "gates closed")
        {
            game.ExpectError("Fail to");
            game.ExpectError("#WebClient#");
            game.ExpectError("#Links#");
        }

        float seconds = game.SecondsUntil(() => SceneLoader.ActiveScene == Catalogue.StartScene);

        // The start must fall within one second of the expected time: 6 to 7 seconds for most
        // troubles, 121 to 122 for silence.
        Assert.InRange(seconds, bootSeconds, bootSeconds + 1);
        AssertUndisturbedPlay(game);
    }

    [Theory]
    [InlineData("app-settings")]
    [InlineData("source-link")]
    [InlineData("file-path")]
    [InlineData("ftp-creds")]
    public void Rubbish_in_place_of_a_popups_content_means_no_popups(string endpoint)
    {
        // Advertising is shut off because AssertUndisturbedPlay allows no banner, and because
        // popups are what this test is about.
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = false } } };
        sandbox.Promotion.SetFault(Fault.Rubbish, endpoint);
        using Game game = sandbox.Launch(Edition.Free);
        game.ExpectError("#PopupManager");
        game.ExpectError("#ContentBundlesLoader#");

        AssertUndisturbedPlay(game);
    }

    [Theory]
    [InlineData("free", "content stall")]
    [InlineData("free", "slow headers")]
    [InlineData("account", "content stall")]
    [InlineData("account", "slow headers")]
    public void A_stalled_or_slow_promotion_server_holds_the_start_for_a_minute_at_most(string edition, string trouble)
    {
        using var sandbox = new SandboxServers { Advertising = { Gate = { IsOpen = false } } };
        if (trouble == "content stall")
        {
            sandbox.Promotion.Content.Stalls = true;
        }
        else
        {
            sandbox.Promotion.SetFault(Fault.SlowHeaders);
        }

        using Game game = sandbox.Launch(Edition.Offered.Single(each => each.Name == edition));
        game.ExpectError("Fail");
        game.ExpectError("#WebClient#");

        float seconds = game.SecondsUntil(() => SceneLoader.ActiveScene == Catalogue.StartScene);

        // The lower bound shows that the game really waited for the content until the deadline;
        // the upper one leaves three seconds for the rest of the start.
        Assert.InRange(seconds, Boot.ContentDeadlineSeconds, Boot.ContentDeadlineSeconds + 3);
        Assert.Single(
            game.Messages(LogLevel.Warning), line => line.Contains("without waiting", StringComparison.Ordinal));
        game.AssertTheChildPlays();
    }

    [Fact]
    public void A_closed_popup_gate_leaves_advertising_on()
    {
        using var sandbox = new SandboxServers { Promotion = { Gate = { IsOpen = false } } };
        using Game game = sandbox.Launch(Edition.Free);

        // The start waits for this answer when the advertising gate is open. The tests that shut
        // the gate have no question to press away.
        game.Robot.Press("Allow");

        game.AssertTheChildPlays();
        game.SecondsUntil(() => FreePlay.Showing(AdKind.Banner) is not null);
    }

    /// <summary>
    /// Expects a started sandbox: the setup is taken first, and "refused" stops the servers only
    /// afterwards.
    /// </summary>
    private static GameSetup Arrange(SandboxServers sandbox, string trouble)
    {
        GameSetup setup = sandbox.For(Edition.Free);
        switch (trouble)
        {
            case "gates closed":
                sandbox.Advertising.Gate.IsOpen = sandbox.Promotion.Gate.IsOpen = false;
                return setup;
            case "no server set":
                return setup with { Settings = new GameSettings() };
            case "other certificate":
                // The second sandbox lives only long enough to lend its certificate, which then
                // does not match the one the first sandbox's servers use.
                using (SandboxServers other = new SandboxServers().Start())
                {
                    var certificate = SettingsFile.Read(other.SettingsPath).Certificate;
                    return setup with { Settings = setup.Settings with { Certificate = certificate } };
                }

            case "refused":
                sandbox.Advertising.Stop();
                sandbox.Promotion.Stop();
                return setup;
            // Any other name goes to Fault.Parse, so a new case in the test's table must be one it
            // understands. Both servers get the same fault.
            default:
                sandbox.Advertising.SetFault(Fault.Parse(trouble));
                sandbox.Promotion.SetFault(Fault.Parse(trouble));
                return setup;
        }
    }

    /// <summary>
    /// Play is checked before and after 40 seconds. A popup or an interstitial keeps the hero from
    /// following the finger, so the second check would notice one; a banner does not, and is looked
    /// for separately.
    /// </summary>
    private static void AssertUndisturbedPlay(Game game)
    {
        game.AssertTheChildPlays();
        game.StepSeconds(40);
        Assert.Null(FreePlay.Showing(AdKind.Banner));
        game.AssertTheChildPlays();
    }
}
