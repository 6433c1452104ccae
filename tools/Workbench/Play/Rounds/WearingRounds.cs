/*
 * Lists a round for each Wearing level and way of playing it. The ways reach Dress from different
 * beginnings: at once, after the tutorial's object has been placed, or after a visit to another
 * level. Dress solves what is left, waits for the result and then compares the occupied slots with
 * the number of panels.
 */
using Content.MiniGames;
using Tovi.Mossle;
using Workbench.Play.Solvers;

namespace Workbench.Play.Rounds;

/// <summary>Every outing, in the ways that a small child really plays it.</summary>
internal sealed class WearingRounds : IRoundSet
{
    private const float SloppyPixels = 40;

    private static readonly (string Name, Action<Game> Play)[] Ways =
    [
        ("with sloppy drops", game => Dress(game, SloppyPixels)),
        ("during the demonstration", InterruptDemonstration),
        ("as a second level", PlayAsSecondLevel),
    ];

    public IEnumerable<Round> Rounds =>
        from level in Minigames.Of(MiniGame.Wearing).Levels
        from way in Ways
        select new Round(
            nameof(MiniGame.Wearing), $"{level.Name} {way.Name}",
            () => Game.InLevel(MiniGame.Wearing, level.Name), way.Play);

    private static void InterruptDemonstration(Game game)
    {
        WearTutorial tutorial = game.Level.Require<WearTutorial>();
        game.StepUntil(() => tutorial.TutorialPlacableObject is { IsPlaced: true });
        Dress(game);
    }

    /// <summary>The other level is left with its first fastening open.</summary>
    private static void PlayAsSecondLevel(Game game)
    {
        // Read before ChooseLevel, while the index still points to this round's level.
        string name = game.Loader.MinigameItems[game.Loader.CurrentMinigameIndex].Name;
        game.Robot.ChooseLevel(game.Loader.MinigameItems.First(item => item.Name != name).Name);
        game.Robot.Place(WearingSolver.GarmentsOf(game, panel: 0)[0]);
        game.Robot.ChooseLevel(name);
        Dress(game);
    }

    private static void Dress(Game game, float missPixels = 0)
    {
        // Read on entry, so that after a change of level it is the new one that is solved and
        // counted.
        var level = (WearingMinigame)game.Level;
        new WearingSolver { MissPixels = missPixels }.Solve(game, level, () => { });
        game.Robot.WaitForResult();
        // Each panel has to account for one occupied slot; too many fails as well as too few.
        if (level.OccupiedSlots != level._panels.Length)
        {
            throw new InvalidOperationException($"{level.OccupiedSlots} garments were counted.");
        }
    }
}
