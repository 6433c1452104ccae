/*
 * Solves the kinds in which creatures come out, by tapping one after another. NextOut steps the
 * game until some creature's collider is enabled, Tap aims at the middle of that collider, and
 * Solve repeats the pair twelve times with a pause between them. It counts taps, not confirmed
 * hits, and then waits for the level to be done.
 */
using Stage.Physics;
using Stage.Rendering;
using Tovi.Mossle;

namespace Workbench.Play.Solvers;

/// <summary>Taps creatures a moment after they come out, and then only watches until the hearts have gone.</summary>
public sealed class CatchSolver : ISolver
{
    public const int Catches = 12;

    private const float ReactionSeconds = 0.9f;

    public IReadOnlyList<MiniGame> Kinds => [MiniGame.Fishing, MiniGame.PhotoHunting];

    /// <summary>Waits for a creature that can be tapped.</summary>
    public static MoleObject NextOut(Game game)
    {
        MoleObject? Out() =>
            game.Level.AllInChildren<MoleObject>().FirstOrDefault(mole => mole.Require<Collider>().IsEnabled);
        game.StepUntil(() => Out() is not null);
        return Out()!;
    }

    public static void Tap(Game game, MoleObject mole) =>
        game.Robot.Tap(Camera.Main!.WorldToScreen(mole.Require<Collider>().Bounds.Center).XY);

    public void Solve(Game game, MinigameBase level, Action halfway)
    {
        for (int caught = 1; caught <= Catches; caught++)
        {
            MoleObject mole = NextOut(game);
            game.StepSeconds(ReactionSeconds);
            Tap(game, mole);
            // With 12 catches this holds after the 11th tap, so halfway runs with one tap still to
            // come.
            if (caught == Catches - 1)
            {
                game.StepSeconds(0.2f);
                halfway();
            }
        }

        game.StepUntil(() => level.IsDone, withinSeconds: 30);
    }
}
