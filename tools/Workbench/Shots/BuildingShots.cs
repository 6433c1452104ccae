/*
 * Lists one shot of the tractor's demonstration and one for each Constructor level, whose index
 * picks the hero. Each shot opens its own game and films a strip at a fixed delay.
 */
using Content.MiniGames;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Rounds;

namespace Workbench.Shots;

/// <summary>The demonstration, and every machine coming alive, as strips of frames.</summary>
internal sealed class BuildingShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new Shot("building-demonstration", Demonstration),
        .. Minigames.Of(MiniGame.Constructor).Levels.Select((level, index) =>
            new Shot($"building-{level.Name}", shoot => ComingAlive(shoot, level.Name, LevelRounds.HeroFor(index)))),
    ];

    private static void Demonstration(Shoot shoot)
    {
        using Game game = Game.InLevel(MiniGame.Constructor, "Tractor");
        game.StepSeconds(1.8f);
        shoot.Strip(count: 6, framesApart: 65);
    }

    private static void ComingAlive(Shoot shoot, string level, HeroTypes hero)
    {
        using Game game = Game.InLevel(MiniGame.Constructor, level, hero);
        // The level is solved to its end first, so the strip starts 0.2 seconds after the robot
        // has finished.
        game.Robot.Solve();
        game.StepSeconds(0.2f);
        shoot.Strip(count: 3, framesApart: 70);
    }
}
