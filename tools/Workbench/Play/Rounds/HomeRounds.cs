using Tovi.Mossle;

namespace Workbench.Play.Rounds;

/// <summary>A first run, in which the child meets all three heroes.</summary>
internal sealed class HomeRounds : IRoundSet
{
    public IEnumerable<Round> Rounds => [new("map", "every hero from home", () => Game.Launch(), MeetEveryone)];

    private static void MeetEveryone(Game game)
    {
        game.Robot.StartFreshGame();
        foreach (HeroTypes hero in new[] { HeroTypes.Fumla, HeroTypes.Vud, HeroTypes.Borri })
        {
            game.Robot.ChangeTo(hero);
            game.StepSeconds(2);
        }

        // Long enough for the fidgets.
        game.StepSeconds(120);
    }
}
