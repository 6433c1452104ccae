/*
 * Replays short sequences of touches that depend on exact timing: a finger held while the game
 * loads, a second balloon ride, a window opened during boarding, and a level restarted as an
 * animal hides. Each test starts its own game and advances it by steps, with the robot giving the
 * touches, so that an action falls at a chosen moment. Most end by showing that the hero can be
 * steered again or that no exception was left behind.
 */
using Content.Map;
using Content.Map.Gags;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Journeys.Toddlers;

/// <summary>Things that the monkey once broke the game with, each cut down to the touches that matter.</summary>
public sealed class MishapTests
{
    [Fact]
    public void A_finger_held_through_the_title_of_a_fresh_game_does_not_keep_Borri_at_home()
    {
        using var game = Game.Launch();
        // The finger goes down before loading ends and is lifted only after it, so a single touch
        // spans the change of scene.
        game.Robot.PutDown(Screen.Size / 2);
        game.StepUntil(() => game.IsLoaded);
        game.Robot.Lift();

        game.Robot.GetBackAndWalk();
    }

    [Fact]
    public void Running_straight_back_into_the_balloon_gives_another_ride()
    {
        // Starts five units short of the stop, close enough to board at once.
        using var game = Game.OnTheMap(at: Balloon.Stops[0].Position - Vector3.Forward * 5);
        game.Robot.StartEvent(Balloon.Stops[0].Position);
        game.StepUntil(() => !AnimationEvent.IsAnimationEventStarted);

        // The hero is then on its way to the basket when the first ride's delay runs out.
        game.Step(8);
        game.Robot.Steer(Vector2.UnitX, seconds: 0.6f);

        Assert.True(AnimationEvent.IsAnimationEventStarted);
        game.Robot.WaitForControl();
    }

    [Fact]
    public void A_window_opened_on_the_way_to_the_basket_keeps_the_balloon_until_the_hero_is_aboard()
    {
        using var game = Game.OnTheMap(HeroTypes.Fumla, Balloon.Stops[0].Position - Vector3.Forward * 5);
        Transform balloon = game.Map.Aerostat!.Transform;
        Vector3 stop = balloon.Position;
        game.Robot.StartEvent(Balloon.Stops[0].Position);

        // The settings stay open for longer than the boarding takes, and the back key closes them.
        game.Robot.Press("Settings");
        game.StepSeconds(4);
        game.Robot.PressBackKey();
        // The first movement of the balloon marks its departure; by then the hero must hang below
        // a parent, which is how being aboard shows.
        game.StepUntil(() => balloon.Position != stop);
        Assert.NotNull(game.Hero.Transform.Parent);

        game.Robot.WaitForControl();
        Vector2 landed = Land.Between(game.Hero.Transform.Position.XZ, Balloon.Stops[1].Position.XZ);
        // Landing anywhere within the second stop's radius will do, as the exact spot is not
        // fixed.
        Assert.InRange(landed.Length(), 0, Balloon.Stops[1].Radius);
        game.Robot.ProveSteerable();
    }

    [Fact]
    public void A_hunt_can_be_changed_in_the_very_frame_in_which_an_animal_hides()
    {
        // The rehearsal plays the same level only to learn the number of the frame in which the
        // animal hides. This works as long as both games run alike and count their frames from the
        // same start.
        int hidesAt;
        using (var rehearsal = Game.InLevel(MiniGame.PhotoHunting, "Wood"))
        {
            MoleObject animal = CatchSolver.NextOut(rehearsal);
            rehearsal.StepUntil(() => !animal.IsVisible);
            hidesAt = Clock.Frame;
        }

        using var game = Game.InLevel(MiniGame.PhotoHunting, "Wood");
        // Set going before the first step, so that the restart falls in that very frame. The
        // stepping then goes one frame past it, so that whatever it throws has been recorded
        // before the check.
        Frames.Run(ChangeLevel());
        game.StepUntil(() => Clock.Frame > hidesAt);

        Assert.Empty(game.TakeExceptions());

        IEnumerator ChangeLevel()
        {
            yield return Wait.Until(() => Clock.Frame == hidesAt);
            game.Loader.Repeat();
        }
    }
}
