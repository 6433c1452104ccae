/*
 * Makes a shot for each gag with each hero of its cast, for the construction figures with heroes
 * picked by index, and for the balloon. Story sends the hero to a gag's threshold and films once
 * he stands still, while Flight and Landing both ride from the balloon's first stop.
 */
using Content.Map.Gags;
using Stage.Rendering;
using Tovi.Mossle;
using Workbench.Play;
using static Workbench.Play.Rounds.LevelRounds;

namespace Workbench.Shots;

/// <summary>Each gag with each of its heroes as a strip of six moments, and the flight.</summary>
internal sealed class GagShots : IShotSet
{
    private static readonly Rect Middle = new(320, 170, 640, 500);

    public IEnumerable<Shot> Shots =>
    [
        .. from gag in Gag.All
           from hero in gag.Cast
           select new Shot($"gag-{gag.Name}-{hero}", shoot => Story(shoot, gag, hero)),
        .. Construction.Four.Select((figure, index) =>
            new Shot($"gag-{figure.Name}-{HeroFor(index)}", shoot => Story(shoot, figure, HeroFor(index)))),
        new("gag-Balloon", Flight),
        new("gag-Balloon-landing", Landing),
    ];

    private static void Story(Shoot shoot, Gag gag, HeroTypes hero)
    {
        using Game game = Game.OnTheMap(hero, gag.Threshold - Vector3.Forward * 3);
        game.Robot.StartEvent(gag.Threshold);
        game.StepUntil(() => game.Hero.CurrentSpeed == 0);
        game.StepSeconds(0.75f);
        // Wider spacing spreads the same six pictures over a longer story: 33 frames for a
        // construction, 72 for the carousel and 46 for the rest.
        shoot.Strip(count: 6, framesApart: gag is Construction ? 33 : gag.Name is "Carousel" ? 72 : 46, crop: Middle);
    }

    private static void Flight(Shoot shoot)
    {
        using Game game = Game.OnTheMap(at: Balloon.Stops[0].Position + new Vector3(-3, 0, -3));
        game.StepSeconds(1);
        shoot.Snap("-waiting");
        game.Robot.StartEvent(Balloon.Stops[0].Position);
        game.StepSeconds(0.8f);
        shoot.Strip(count: 9, framesApart: 130);
    }

    /// <summary>From touch-down until the hero walks off: the door, the hop out and the first steps.</summary>
    private static void Landing(Shoot shoot)
    {
        using Game game = Game.OnTheMap(at: Balloon.Stops[0].Position + new Vector3(-3, 0, -3));
        game.Robot.StartEvent(Balloon.Stops[0].Position);
        // The hero is still controlled before he boards, so waiting only for control to return
        // could end at once. Seeing it go first makes the second wait end after the ride.
        game.StepUntil(() => !game.Hero.IsControlled);
        game.StepUntil(() => game.Hero.IsControlled);
        game.Robot.PutDown(Camera.Main!.WorldToScreen(game.Hero.Transform.Position).XY + new Vector2(-200, -60));
        // The finger stays down through the strip, so that the hero keeps walking.
        shoot.Strip(count: 8, framesApart: 10, crop: Middle);
        game.Robot.Lift();
    }
}
