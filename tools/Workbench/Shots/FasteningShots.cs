/*
 * Runs WearingSolver through each wearing level with its Fasten hook set, so the solver still
 * places the garments while Fastening plays each window and snaps it three times.
 */
using Content.MiniGames;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Workbench.Shots;

/// <summary>Every fastening of every outing: with its hint, under the finger, and done.</summary>
internal sealed class FasteningShots : IShotSet
{
    public IEnumerable<Shot> Shots => Minigames.Of(MiniGame.Wearing).Levels
        .Select(level => new Shot($"fasten-{level.Name}", shoot => Outing(shoot, level.Name)));

    private static void Outing(Shoot shoot, string level)
    {
        using Game game = Game.InLevel(MiniGame.Wearing, level);
        new WearingSolver { Fasten = window => Fastening(shoot, game, window) }.Solve(game, game.Level, () => { });
    }

    private static void Fastening(Shoot shoot, Game game, WearSubMinigame window)
    {
        string name = "-" + window.Entity.Name.Replace("(Clone)", "");
        // The solver hands the window over without waiting for it, so the hint is snapped only
        // once it is initialized.
        game.StepUntil(() => window.IsInitialized);
        shoot.Snap(name + "-hint");
        game.Robot.Fasten(window, onTheWay: () => shoot.Snap(name + "-mid"));
        shoot.Snap(name + "-done");
    }
}
