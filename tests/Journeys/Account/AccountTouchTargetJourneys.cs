/*
 * Walks once through the sign-in windows in the order a parent meets them, from the phone number
 * to the deletion, and measures the touch targets of each with the check used for the child's
 * screens. Each window is awaited before it is measured, where it opens only after an answer.
 */
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.Accounts;

/// <summary>A parent's fingers are no thinner than a child's: the sign-in windows keep the same least size.</summary>
public sealed class AccountTouchTargetJourneys : AccountJourney
{
    [Fact]
    public void Every_button_and_key_of_every_sign_in_window_is_a_finger_across()
    {
        using Game game = Device();
        // Findings are gathered and judged at the end, so one run names them all.
        List<string> small = [];

        game.Robot.OpenAccount();
        small.AddRange(TouchTargetTests.SmallTargets(game, "phone window"));
        game.Robot.AskForCode(Phone);
        game.StepUntil(() => game.SignInWindows._enterCodeWindow.Enabled);
        small.AddRange(TouchTargetTests.SmallTargets(game, "code window"));
        game.Robot.TypeCodeFrom(Backend);
        game.StepUntil(() => game.SignInWindows._helloWindow.Enabled);
        small.AddRange(TouchTargetTests.SmallTargets(game, "welcome"));
        game.Robot.LeaveWelcome();

        game.Robot.OpenAccount();
        small.AddRange(TouchTargetTests.SmallTargets(game, "profile"));
        // Closing the profile uncovers the settings as they look when signed in.
        game.Robot.Press("CloseProfile");
        small.AddRange(TouchTargetTests.SmallTargets(game, "signed-in settings"));
        game.Robot.Press("DeleteAccount");
        game.StepUntil(() => game.SignInWindows._deleteAccountWindow.Enabled);
        small.AddRange(TouchTargetTests.SmallTargets(game, "deletion"));

        // Targets seen from two windows are named once.
        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small.Distinct()));
    }
}
