/*
 * Covers the map's bookkeeping around the hero: saving, questions at doorsteps, scripted walks and
 * the arrow to an unvisited attraction. The tests drive a whole game through the robot, but reach
 * into the map, the hero or the preferences to set up rare moments. Several count events, because
 * the failure they look for is something happening twice or happening unasked.
 */
using Content.Map;
using Content.Map.Gags;
using Content.MiniGames;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Map;

public sealed class MapWorldTests
{
    [Fact]
    public void A_pause_before_the_state_has_loaded_saves_nothing()
    {
        using Game game = Game.OnTheMap(HeroTypes.Vud, new Vector3(10, 0, 0));
        game.Relaunch();
        // The text is read after the relaunch and before the new map exists, so it is the state
        // left behind by the game just closed.
        string saved = Preferences.GetString("MapState");
        game.StepSeconds(1);

        // Between a map's creation and its first frame, as when the window loses focus during the load.
        Array.ForEach([.. MapScene.Build()], root => root.Spawn());
        game.World.Pause(true);

        Assert.Equal(saved, Preferences.GetString("MapState"));
    }

    [Fact]
    public void A_question_that_went_unanswered_does_not_double_the_next_answer()
    {
        Vector3 doorstep = Minigames.Of(MiniGame.Constructor).Site.Position + Entrance.Doorstep;
        using Game game = Game.OnTheMap();
        int switches = 0;
        // Counting starts before any question is asked, so the final count of 1 also shows that
        // changing the hero caused no switch of scene.
        game.Ui.OnSceneSwitchStarted += _ => switches++;

        AskTwiceAndSayYes(game, Homes.MatOf(HeroTypes.Fumla).OnGround);
        game.StepUntil(() => game.Hero.HeroType == HeroTypes.Fumla);
        game.Robot.WaitForControl();
        // If the dismissed question still listened, its answer would be carried out along with the
        // second one's, and the cue and the message would each come twice.
        Assert.Equal(1, game.Heard.Count(cue => cue == "CharacterChange"));
        Assert.Equal(1, game.Messages(LogLevel.Info).Count(message => message == "Borri"));

        AskTwiceAndSayYes(game, doorstep);
        Assert.Equal(1, switches);
    }

    [Fact]
    public void A_scripted_walk_of_no_length_arrives_at_once_and_none_is_pending_at_first()
    {
        using Game game = Game.OnTheMap(at: new Vector3(10, 0, 0));
        int arrivals = 0;
        game.Hero.TargetReached += _ => arrivals++;
        // Without control the hero follows scripted targets. Five steps with none set must not be
        // taken for an arrival.
        game.Hero.IsControlled = false;
        game.Step(5);
        Assert.Equal(0, arrivals);

        game.Hero.MoveTo(game.Hero.Transform.Position);
        game.Step();

        // Exactly one arrival after a single step, with the position unchanged to the last digit.
        Assert.Equal((1, new Vector3(10, 0, 0)), (arrivals, game.Hero.Transform.Position));
    }

    [Fact]
    public void The_pointer_comes_with_the_third_load_and_leads_to_the_one_place_not_yet_visited()
    {
        using Game game = Game.OnTheMap();
        game.RelaunchToTheMap();
        Assert.False(Arrow(game).Entity.IsActiveInWorld);
        // Everything except the gong is marked as visited. This is set before the relaunch, so the
        // pointer's choice rests on what was saved and loaded again.
        game.Map.MapState.VisitedAttractions =
            [.. game.Map.AllInChildren<AttractiveObject>(includeInactive: true).Select(each => each.Name)
                .Except(["Gong"])];

        game.RelaunchToTheMap();
        game.StepSeconds(2);
        Vector2 way = (Sites.Gong.Place - game.Hero.Transform.Position.XZ).Normalized;
        Assert.True(Arrow(game).Entity.IsActiveInWorld);
        // For two unit vectors a dot product above 0.9 means they are less than about 26 degrees
        // apart, so the arrow need not point exactly.
        Assert.True(Vector2.Dot((Arrow(game).Position - game.Hero.Transform.Position).XZ.Normalized, way) > 0.9f);

        game.Robot.PlayGag(Gag.All.Single(gag => gag.Name == "Gong"));

        Assert.Null(game.Map.CurrentAttraction);
        Assert.False(Arrow(game).Entity.IsActiveInWorld);
    }

    private static Transform Arrow(Game game) => game.Map.AttractionPointer.Transform.Children[0];

    /// <summary>
    /// Leaves the first question unanswered, waits until the hero can walk, then goes back and
    /// agrees. The wait matters because the robot has to walk to the place a second time.
    /// </summary>
    private static void AskTwiceAndSayYes(Game game, Vector3 place)
    {
        game.Robot.WalkToQuestion(place);
        game.Ui.HideCurrentPopup();
        game.Robot.WaitForControl();
        game.Robot.WalkToQuestion(place);
        Assert.IsType<EnterMiniGamePopup>(game.Ui.CurrentPopup);
        game.Robot.Press("Play");
    }
}
