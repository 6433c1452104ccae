using Tovi.Mossle;

namespace Workbench.Play.Solvers;

/// <summary>Puts on one garment of each panel, and fastens those that ask for it.</summary>
public sealed class WearingSolver : ISolver
{
    private const float TurnRadians = 2.4f;
    private const float SloppyReach = 0.85f;

    public IReadOnlyList<MiniGame> Kinds => [MiniGame.Wearing];

    /// <summary>
    /// How far off it drops garments and takes hold of fastenings. If at all, it also stops each pull short.
    /// </summary>
    public float MissPixels { get; init; }

    /// <summary>Plays each window that opens, in place of the robot's plain way.</summary>
    public Action<WearSubMinigame>? Fasten { get; init; }

    /// <summary>Waits for a panel to come, and gives its garments.</summary>
    public static IReadOnlyList<PlacableObject> GarmentsOf(Game game, int panel)
    {
        WearingObjectsPanel awaited = ((WearingMinigame)game.Level)._panels[panel];
        game.StepUntil(() => awaited.Garments.Count > 0);
        return awaited.Garments;
    }

    public void Solve(Game game, MinigameBase level, Action halfway)
    {
        int panels = ((WearingMinigame)level)._panels.Length;
        for (int panel = 0; panel < panels; panel++)
        {
            (float sine, float cosine) = MathF.SinCos(panel * TurnRadians);
            Vector2 miss = MissPixels * new Vector2(cosine, sine);

            // The last one, because the first may be away on the hero in the demonstration.
            PlacableObject garment = GarmentsOf(game, panel)[^1];
            game.Robot.Place(garment, miss, panel == panels / 2 ? halfway : null);
            if (garment.Require<WearObject>().Window is { } window)
            {
                (Fasten ?? (open => game.Robot.Fasten(open, MissPixels > 0 ? SloppyReach : 1, miss)))(window);
            }
        }
    }
}
