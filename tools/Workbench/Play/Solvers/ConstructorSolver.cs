using Tovi.Mossle;

namespace Workbench.Play.Solvers;

/// <summary>Carries every loose piece to its slot.</summary>
public sealed class ConstructorSolver : ISolver
{
    public IReadOnlyList<MiniGame> Kinds => [MiniGame.Constructor, MiniGame.HiddenObj, MiniGame.HiddenFoxyObj];

    /// <summary>How far from a slot's middle it lets go, each time in another direction.</summary>
    public float MissPixels { get; init; }

    public void Solve(Game game, MinigameBase level, Action halfway)
    {
        const float TurnRadians = 2.4f;
        IReadOnlyList<PlacableObject> pieces = ((Constructor)level).PlacableObjects;
        int middle = pieces.Count(piece => !piece.IsPlaced) / 2;

        // Looked for afresh each time: the first drag sends a demonstrated piece back out of its slot.
        for (int turn = 0; pieces.FirstOrDefault(piece => !piece.IsPlaced) is { } piece; turn++)
        {
            (float sine, float cosine) = MathF.SinCos(turn * TurnRadians);
            game.Robot.Place(piece, MissPixels * new Vector2(cosine, sine), turn == middle ? halfway : null);
        }
    }
}
