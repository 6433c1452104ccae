/*
 * Lists one round for each level of each minigame, which starts on the map, enters the kind,
 * solves the chosen level and comes back, failing unless the map popup is then the current one.
 */
using Content.MiniGames;
using Tovi.Mossle;
using Tovi.UI;

namespace Workbench.Play.Rounds;

/// <summary>Every level, from the map and back to it. The heroes take turns, so each plays every kind.</summary>
internal sealed class LevelRounds : IRoundSet
{
    public IEnumerable<Round> Rounds =>
        from game in Minigames.All
        from level in game.Levels.Index()
        let hero = HeroFor(level.Index)
        select new Round(
            game.Name, $"{level.Item.Name} {hero}", () => Game.OnTheMap(hero), Visit(game.Kind, level.Item.Name));

    /// <summary>
    /// Wraps the index round the heroes, so with three of them index 4 gives the hero of value 1;
    /// the cast needs values that run from 0 without gaps.
    /// </summary>
    public static HeroTypes HeroFor(int levelIndex) => (HeroTypes)(levelIndex % Enum.GetValues<HeroTypes>().Length);

    private static Action<Game> Visit(MiniGame kind, string level) => game =>
    {
        game.Robot.Enter(kind);
        game.Robot.ChooseLevel(level);
        game.Robot.Solve();
        game.Robot.WaitForResult();
        game.Robot.ReturnToMap();
        game.StepSeconds(1);
        if (game.Ui.CurrentPopup is not MapPopup)
        {
            throw new InvalidOperationException($"Coming back opened {game.Ui.CurrentPopup}.");
        }
    };
}
