/*
 * Checks that deleting an account removes it from the server and the device together, or from
 * neither. Each test signs in, opens the deletion window through OpenDeletion and confirms, with
 * the server slow, failing or the game killed right after. Stored tokens, the phone number, the
 * saved game, analytics and time reports show what is left.
 */
using AccountClient.DTO;
using AccountClient.Utility;
using Journeys.Services;
using Sandbox;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.Accounts;

public sealed class DeletionJourneys : AccountJourney
{
    [Fact]
    public void A_deletion_refreshes_its_token_waits_for_the_answer_and_leaves_nothing_of_the_account()
    {
        using Game game = SignedInDevice(HeroTypes.Vud);
        OpenDeletion(game);
        // Ages the access token to its end, so the deletion has to refresh it first.
        Clock.Skip(Backend.AccessSeconds);
        int reports = Visits("timespent");
        game.StepUntil(() => Visits("timespent") > reports, withinSeconds: 65);

        // Straight after a report, when the reporter has counted no second yet.
        Backend.SetFault(Fault.Slow(0.3), "deleteaccount");
        game.Robot.Press("ConfirmDeletion");
        // The event may be sent only once the server has answered, which takes 0.3 seconds here.
        Assert.DoesNotContain("Delete Window", Events);
        game.StepUntil(() => !IsSignedIn, withinSeconds: 0.6f);
        game.Robot.Press("Close");
        // Leaves time for a further report, so that one sent too many after the deletion would be
        // counted.
        game.StepSeconds(65);

        Assert.Null(Backend.Find(Phone));
        // The reports are the one awaited above and one more.
        Assert.Equal((1, reports + 2), (Visits("refresh"), Visits("timespent")));
        Assert.Single(Events, name => name == "Delete Window");
        Assert.False(TokenLifeHelper.HasTokens || Preferences.Has("PhoneNumber") || CloudPrefs.HasKey("GameSaves"));
        AssertPlaysAs(HeroTypes.Vud, game);
    }

    [Fact]
    public void A_game_that_is_killed_straight_after_a_deletion_starts_signed_out()
    {
        using Game game = SignedInDevice();
        SaveByPausing(game);
        OpenDeletion(game);
        game.Robot.Press("ConfirmDeletion");
        game.StepUntil(() => !IsSignedIn);

        // The game gets no chance to save on the way out, so the tokens and number must already be
        // gone from storage when the sign-out shows.
        game.KillAndRelaunch();

        Assert.False(TokenLifeHelper.HasTokens || Preferences.Has("PhoneNumber"));
    }

    /// <summary>
    /// The deletion can fail at its own request or at the refresh before it; the stale token below
    /// makes sure that both steps are reached.
    /// </summary>
    [Theory]
    [InlineData("deleteaccount")]
    [InlineData("refresh")]
    public void A_deletion_that_fails_says_so_and_changes_nothing(string failingStep)
    {
        using Game game = SignedInDevice();
        game.ExpectError("Account deletion fail");
        game.ExpectError("Refresh Token Validation Error");
        OpenDeletion(game);
        Clock.Skip(Backend.AccessSeconds);
        Backend.SetFault(Fault.Error, failingStep);

        game.Robot.Press("ConfirmDeletion");
        game.Robot.Press("CloseFailure");
        game.Robot.Press("Close");

        Assert.NotNull(Backend.Find(Phone));
        // The event is sent for a failed deletion too, and once only.
        Assert.Single(Events, name => name == "Delete Window");
        Assert.True(IsSignedIn && TokenLifeHelper.HasTokens);
        Assert.True(Preferences.Has("PhoneNumber") && CloudPrefs.HasKey("GameSaves"));
        // Time reports go on, which shows that the session still works and not only that its
        // tokens are kept.
        game.StepUntil(() => Visits("timespent") > 0, withinSeconds: 65);
        game.AssertTheChildPlays();
    }

    /// <summary>
    /// Needs a signed-in game on the map, and returns with the window open but nothing confirmed.
    /// </summary>
    private static void OpenDeletion(Game game)
    {
        game.Robot.Press("Settings");
        game.Robot.Press("DeleteAccount");
        game.StepUntil(() => game.SignInWindows._deleteAccountWindow.Enabled);
    }
}
