/*
 * Lists a round for each level and way in the kinds that ConstructorSolver takes on. The ways
 * differ in what happens first: a drop in the corner, a piece placed by the tutorial, or a visit
 * to another level. Each then goes through PlayThrough, which solves what is left, checks the
 * count and waits for the result.
 */
using Content.MiniGames;
using Tovi.Mossle;
using Workbench.Play.Solvers;

namespace Workbench.Play.Rounds;

/// <summary>Every level of pieces and slots, in the ways that a small child really plays it.</summary>
internal sealed class ConstructorRounds : IRoundSet
{
    private const float SloppyPixels = 40;

    private static readonly (string Name, Action<Game> Play)[] Ways =
    [
        ("with sloppy drops", PlaySloppily),
        ("during the demonstration", InterruptDemonstration),
        ("as a second level", PlayAsSecondLevel),
    ];

    public IEnumerable<Round> Rounds =>
        from game in Minigames.All
        where new ConstructorSolver().Kinds.Contains(game.Kind)
        from level in game.Levels
        from way in Ways
        select new Round(game.Name, $"{level.Name} {way.Name}", () => Game.InLevel(game.Kind, level.Name), way.Play);

    private static void PlaySloppily(Game game)
    {
        PlacableObject piece = ((Constructor)game.Level).PlacableObjects.Last(piece => !piece.IsPlaced);
        game.Robot.Take(piece);
        // A drop at pixel (10, 10) has to leave the piece loose; the solver then places it with
        // the others.
        game.Robot.SlideTo(new Vector2(10), 0.5f);
        game.Robot.Lift();
        if (piece.IsPlaced)
        {
            throw new InvalidOperationException($"{piece.Entity.Name} was placed by a drop in the screen's corner.");
        }

        PlayThrough(game, SloppyPixels);
    }

    private static void InterruptDemonstration(Game game)
    {
        PlacableObjTuturialBase tutorial = game.Level.Require<PlacableObjTuturialBase>();
        game.StepUntil(() => tutorial.TutorialPlacableObject is { IsPlaced: true });
        PlayThrough(game);
    }

    private static void PlayAsSecondLevel(Game game)
    {
        // Read before ChooseLevel, while the index still points to this round's level.
        string name = game.Loader.MinigameItems[game.Loader.CurrentMinigameIndex].Name;
        game.Robot.ChooseLevel(game.Loader.MinigameItems.First(item => item.Name != name).Name);
        game.Robot.Place(((Constructor)game.Level).PlacableObjects.First(piece => !piece.IsPlaced));
        game.Robot.ChooseLevel(name);
        PlayThrough(game);
    }

    private static void PlayThrough(Game game, float missPixels = 0)
    {
        // Read on entry, since a caller may just have changed the level.
        var level = (Constructor)game.Level;
        new ConstructorSolver { MissPixels = missPixels }.Solve(game, level, () => { });
        // A piece counted twice fails here just as one left out does, and a piece that went in
        // before the solver began has to be in the count too.
        if (level.PlacedObjectsCnt != level.PlacableObjects.Count)
        {
            throw new InvalidOperationException($"{level.PlacedObjectsCnt} placements were counted.");
        }

        game.Robot.WaitForResult();
    }
}
