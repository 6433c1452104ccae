using Workbench.Play;

namespace Journeys.Toddlers;

/// <summary>Things that the monkey once broke the game with, each cut down to the touches that matter.</summary>
public sealed class MishapTests
{
    [Fact]
    public void A_finger_held_through_the_title_of_a_fresh_game_does_not_keep_Borri_at_home()
    {
        using var game = Game.Launch();
        game.Robot.PutDown(Screen.Size / 2);
        game.StepUntil(() => game.IsLoaded);
        game.Robot.Lift();

        game.Robot.GetBackAndWalk();
    }
}
