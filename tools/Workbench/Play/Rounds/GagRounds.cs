/*
 * Lists map rounds of two sorts: one for each gag with each hero in its cast, and one balloon
 * round for each hero. A gag is played three times and the balloon is flown from each stop, and
 * after each of these the robot proves that the hero can be steered again.
 */
using Content.Map;
using Content.Map.Gags;
using Tovi.Mossle;

namespace Workbench.Play.Rounds;

/// <summary>
/// Every gag with every hero who can, twice running and then on a second tile; and the balloon both ways.
/// </summary>
internal sealed class GagRounds : IRoundSet
{
    public IEnumerable<Round> Rounds =>
    [
        .. from gag in Gag.All
           from hero in gag.Cast
           select new Round("map", $"{gag.Name} {hero}", () => Game.OnTheMap(hero), game => Thrice(game, gag)),
        .. Enum.GetValues<HeroTypes>()
        .Select(hero => new Round("map", $"Balloon {hero}", () => Game.OnTheMap(hero), ThereAndBack)),
    ];

    private static void Thrice(Game game, Gag gag)
    {
        for (int time = 0; time < 3; time++)
        {
            // Times 0 and 1 follow each other with no walk between; only the last is played a tile
            // further on.
            if (time == 2)
            {
                game.Robot.WalkOneTileEast();
            }

            game.Robot.PlayGag(gag);
            game.Robot.ProveSteerable();
        }
    }

    private static void ThereAndBack(Game game)
    {
        // Pairs each stop with its mirror in the list: stops A and B give A to B, then B to A, so
        // the second flight starts where the first one ended.
        foreach ((Site from, Site to) in Balloon.Stops.Zip(Balloon.Stops.Reverse()))
        {
            game.Robot.StartEvent(from.Position);
            game.Robot.WaitForControl();
            if (Land.Between(game.Hero.Transform.Position.XZ, to.Place).Length() > to.Radius)
            {
                throw new InvalidOperationException(
                    $"The flight to {to.Name} ended at {game.Hero.Transform.Position}.");
            }

            game.Robot.ProveSteerable();
        }
    }
}
