/*
 * Plays the map's gags with a scripted robot player and checks what they leave behind: the hero's
 * place and control, the camera, the music and the saved position. Before puts the hero three
 * units short of a gag's threshold, Named looks the gag up by name, and EventOf finds the live
 * event belonging to it. A test then starts the event, steps the simulated game and reads the
 * result, so the order and length of the steps are the scenario itself.
 * AnimationEvent.IsAnimationEventStarted and the follow object are static state, read without
 * going through the game object.
 */
using Content.Map;
using Content.Map.Gags;
using Stage.Animation;
using Stage.Audio;
using Stage.Physics;
using Tovi.Mossle;
using Workbench.Play;
using static Content.Build;

namespace Journeys.Map;

public sealed class GagTests
{
    [Fact]
    public void Quitting_in_a_gag_restarts_outside_it_and_walking_on_after_one_is_saved_where_the_hero_stands()
    {
        Gag gong = Named("Gong");
        using Game game = Before(gong);
        game.Robot.StartEvent(gong.Threshold);
        // The relaunch has to cut into a gag that is still running, so the game is stepped for
        // just two seconds and control is not awaited.
        game.StepSeconds(2);

        game.RelaunchToTheMap();
        game.StepSeconds(1);
        Assert.False(AnimationEvent.IsAnimationEventStarted);
        // The lower bound puts the hero's whole body outside the trigger zone, so that the restart
        // cannot set the gag off again. The upper bound keeps him on the gag's own site.
        Assert.InRange(Distance(game, gong.Threshold), Gag.ZoneRadius + MapHero.Radius, gong.Site.Radius);

        game.Robot.PlayGag(gong);
        game.Robot.Steer(-Vector2.UnitY, seconds: 1.5f);
        // The hero needs time to come to rest, because the position noted next is compared exactly
        // after the relaunch.
        game.StepSeconds(0.5f);
        Vector3 spot = game.Hero.Transform.Position;
        game.RelaunchToTheMap();
        Assert.Equal(spot, game.Hero.Transform.Position);
    }

    /// <summary>
    /// The rows cut the balloon flight at different moments. After 1.5 and 5 seconds the hero is
    /// expected back beside stop 0, after 12 seconds beside stop 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(5, 0)]
    [InlineData(12, 1)]
    public void Quitting_in_flight_restarts_on_the_ground_beside_a_stop(float secondsIn, int stop)
    {
        using Game game = Game.OnTheMap(at: Balloon.Stops[0].Position - Vector3.Forward * 4);
        game.Robot.StartEvent(Balloon.Stops[0].Position);
        game.StepSeconds(secondsIn);

        game.RelaunchToTheMap();

        // Height is compared exactly with zero, so a restart that left the hero even slightly in
        // the air would fail.
        Assert.Equal(0, game.Hero.Transform.Position.Y);
        Assert.InRange(
            Distance(game, Balloon.Stops[stop].Position), Gag.ZoneRadius + MapHero.Radius, Balloon.Stops[stop].Radius);
        game.Robot.ProveSteerable();
    }

    [Theory]
    [InlineData(HeroTypes.Borri)]
    [InlineData(HeroTypes.Fumla)]
    [InlineData(HeroTypes.Vud)]
    public void After_touch_down_the_hero_follows_a_finger_within_a_second_of_being_let_out(HeroTypes hero)
    {
        const float ClimbingOutSeconds = 1;
        using Game game = Game.OnTheMap(hero, Balloon.Stops[0].Position - Vector3.Forward * 4);
        game.Robot.StartEvent(Balloon.Stops[0].Position);
        // Both waits are needed. Control must first be seen to go, or the second condition would
        // already hold before the flight had begun.
        game.StepUntil(() => !game.Hero.IsControlled);
        game.StepUntil(() => game.Hero.IsControlled);

        game.StepSeconds(ClimbingOutSeconds);

        // A parent left over from the ride would go on carrying the hero along, so he must hang on
        // nothing once he is out.
        Assert.Null(game.Hero.Transform.Parent);
        Assert.False(AnimationEvent.IsAnimationEventStarted);
        game.Robot.ProveSteerable();
    }

    [Fact]
    public void A_start_that_is_cancelled_or_lacks_its_state_or_its_hero_leaves_steering_and_the_gags_alive()
    {
        Gag gong = Named("Gong");
        using Game game = Before(gong);
        AnimationEvent other = EventOf(game, "Tree");
        // The two errors this scenario provokes are announced beforehand. The first belongs to the
        // start without a hero, the second to the start with an unknown state name.
        game.ExpectError("Animated hero is null");
        game.ExpectError("StateAnimationEvent with name Nothing didn't find");

        other.StartAnimationEvent();
        other.CancelAnimationEvent();
        game.Robot.ProveSteerable();

        PlayerControl hero = game.Hero;
        // The map lacks its hero just for the one call. The local variable holds him meanwhile, so
        // that he can be put back before the robot steers again.
        game.Map.ActiveHero = null;
        other.StartAnimationEvent();
        game.Map.ActiveHero = hero;
        game.Robot.ProveSteerable();

        // The rename comes last because the cases before it need the event with its working name.
        // No state is called Nothing, so this start fails at the lookup.
        other.AnimationName = "Nothing";
        other.StartAnimationEvent();
        game.Robot.ProveSteerable();

        // Two errors means one per broken start and none for the cancelled one. Lines about
        // unanswered requests are left out of the count.
        Assert.Equal(2, game.Messages(LogLevel.Error).Count(line => !line.Contains(Game.UnansweredRequest)));
        // Playing a different gag to its end shows that none of the three failed starts still
        // blocks the others.
        game.Robot.PlayGag(gong);
    }

    [Fact]
    public void A_start_cancelled_on_the_heels_of_another_gag_gives_the_hero_back()
    {
        Gag gong = Named("Gong");
        using Game game = Before(gong);
        AnimationEvent other = EventOf(game, "Tree");
        // With a delay of one second the cancel arrives before the delayed part is due. The 1.5
        // seconds stepped afterwards run past that moment, so a start that had survived its cancel
        // would show.
        other._startAnimationEventDelay = 1;
        game.Robot.StartEvent(gong.Threshold);
        // Stepping stops on the very frame the gong's event ends, and the other event is started
        // without a step in between. That leaves the gong's own ending no extra time to settle.
        game.StepUntil(() => !AnimationEvent.IsAnimationEventStarted);

        other.StartAnimationEvent();
        other.CancelAnimationEvent();
        game.StepSeconds(1.5f);

        game.Robot.ProveSteerable();
    }

    [Fact]
    public void The_camera_comes_back_to_the_hero_from_a_gag_with_two_views()
    {
        Gag gong = Named("Gong");
        using Game game = Before(gong);
        AnimationEvent show = EventOf(game, "Gong");
        // The extra entry gives the gong a second view, centred on its exit point. The existing
        // entries are kept in front of it, and two seconds into the event the camera is expected
        // on the added one.
        show._sparedAnimations = [.. show._sparedAnimations, new SparedAnimation(null, 0, show.ExitPoint)];

        game.Robot.StartEvent(gong.Threshold);
        game.StepSeconds(2);
        Assert.Same(show.ExitPoint!.Entity, EndlessLandscape.FollowObject.FollowObj);
        game.Robot.WaitForControl();

        Assert.Same(game.Hero.Entity, EndlessLandscape.FollowObject.FollowObj);
    }

    [Fact]
    public void A_loop_goes_on_until_a_touch_and_its_exit_actions_belong_to_one_run()
    {
        Gag teeter = Named("Teeter");
        using Game game = Before(teeter);
        AnimationEvent first = EventOf(game, "Teeter");
        // The exit action is given to this one event and not to its copy on the next tile. If it
        // leaked into the second run, the hero would be handled by an action that run does not
        // have.
        first._borriPutInSlotActions = [new PutActiveHeroInSlotAction(AnimationStages.Exit, Slot: null)];
        game.Robot.StartEvent(teeter.Threshold);
        // Thirty seconds without a touch must not end the loop. The tap after the check is what
        // ends it.
        game.StepSeconds(30);
        Assert.True(first.IsRunning);
        game.Robot.Tap(Screen.Size / 2);
        game.Robot.WaitForControl();

        // The land repeats, so one tile further east the same threshold leads to another instance
        // of the gag.
        game.Robot.WalkOneTileEast();
        game.Robot.StartEvent(teeter.Threshold);
        game.StepSeconds(6);
        Vector3 onTheSecond = game.Hero.Transform.Position;
        game.Robot.Tap(Screen.Size / 2);
        game.StepSeconds(0.5f);

        // This proves that the second run really used another instance. Without it, the unchanged
        // position below would say nothing about actions leaking between events.
        Assert.NotSame(first, game.Hero.CurrentAnimationEvent);
        Assert.Equal(onTheSecond, game.Hero.Transform.Position);
    }

    [Fact]
    public void The_dance_plays_the_heros_own_music_until_it_ends()
    {
        Gag dance = Named("Dance");
        using Game game = Before(dance, HeroTypes.Fumla);
        game.Robot.StartEvent(dance.Threshold);
        game.StepSeconds(5);
        Assert.Equal("FumlaDance", AudioManager.Current.CurrentPlaylist);

        game.Robot.Tap(Screen.Size / 2);
        // The playlist is read after control has returned, because the gag's music may last until
        // its exit is over.
        game.Robot.WaitForControl();

        Assert.Equal("Default", AudioManager.Current.CurrentPlaylist);
    }

    [Fact]
    public void A_gag_that_is_not_the_heros_own_does_not_start()
    {
        Gag slide = Named("Slide");
        using Game game = Before(slide, HeroTypes.Vud);

        game.Robot.Steer(Vector2.UnitY, seconds: 0.7f);
        game.StepSeconds(2);

        // Being inside the zone is the precondition for the next check. Had the hero stopped short
        // of it, an event that did not start would prove nothing.
        Assert.True(Distance(game, slide.Threshold) < Gag.ZoneRadius);
        Assert.False(AnimationEvent.IsAnimationEventStarted);
    }

    [Fact]
    public void A_chicken_with_one_hiding_place_comes_back_to_it()
    {
        using Game game = Game.OnTheMap();
        // The exit is a child of the nest and lies well beyond it, which gives the chicken a long
        // enough run to be seen leaving.
        var nest = new ChickenSpawnPoint { _exitPoint = Entity("Exit").At(9, 0).Transform };
        var chicken = new Chicken();
        Entity("Yard",
            Entity("Nest", nest, nest.ExitPoint.Entity).At(1, 0),
            Entity("Chicken", new Animator(new StateMachine().State("Idle", Clip.Rest)),
                new CapsuleCollider { IsTrigger = true }, chicken))
            .Spawn();
        game.Step();

        chicken.RunTo(nest.ExitPoint);
        // Passing x = 5 shows that the chicken has truly run off. Otherwise ending up at the nest,
        // at x = 1, could mean it had barely moved.
        game.StepUntil(() => chicken.Transform.Position.X > 5);
        game.StepSeconds(1);

        Assert.Equal(nest.Transform.Position, chicken.Transform.Position);
    }

    private static Gag Named(string name) => Gag.All.Single(gag => gag.Name == name);

    private static Game Before(Gag gag, HeroTypes hero = HeroTypes.Borri) =>
        Game.OnTheMap(hero, gag.Threshold - Vector3.Forward * 3);

    /// <summary>
    /// Measures on the ground plane, dropping height, so a hero in the air counts as being as far
    /// away as the spot beneath him.
    /// </summary>
    private static float Distance(Game game, Vector3 place) =>
        Land.Between(game.Hero.Transform.Position.XZ, place.XZ).Length();

    /// <summary>
    /// Several copies of an event can share a name, so the one nearest the hero is taken. The
    /// result depends on where he stands and on the event's current name, so call this before
    /// moving him or renaming it.
    /// </summary>
    private static AnimationEvent EventOf(Game game, string name) => game.Map.AllInChildren<AnimationEvent>()
        .Where(show => show.AnimationName == name)
        .MinBy(show => Vector3.Distance(show.Transform.Position, game.Hero.Transform.Position))!;
}
