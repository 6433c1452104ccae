using Stage.Rendering;
using Tovi.Mossle;

namespace Workbench.Play.Solvers;

/// <summary>Scribbles in loops over the cover as a child does, with no regard for which cells are left.</summary>
internal sealed class WipingSolver : ISolver
{
    private const float LongestSeconds = 60;
    private const float HalfwaySeconds = 6;

    /// <summary>The share of the cover's width and height that the scribble spans. It stays off the rim.</summary>
    private static readonly Vector2 Span = new(0.8f, 0.68f);

    /// <summary>Two paces that never fall into step, so that the line does not retrace itself.</summary>
    private static readonly Vector2 RadiansPerSecond = new(0.83f, 2.17f);

    public IReadOnlyList<MiniGame> Kinds => [MiniGame.EraserAutumn, MiniGame.EraserSnow, MiniGame.EraserStones];

    public void Solve(Game game, MinigameBase level, Action halfway)
    {
        Bounds cover = ((Eraser)level).DustBounds;
        game.Robot.PutDown(PointAt(cover, 0));
        for (int frame = 1; !level.IsDone && frame < LongestSeconds * World.FramesPerSecond; frame++)
        {
            game.Robot.SlideTo(PointAt(cover, (float)frame / World.FramesPerSecond));
            if (frame == HalfwaySeconds * World.FramesPerSecond)
            {
                halfway();
            }
        }

        game.Robot.Lift();
    }

    private static Vector2 PointAt(Bounds cover, float seconds) => Camera.Main!
        .WorldToScreen(cover.Center + (Vector2.Sin(RadiansPerSecond * seconds) * Span * cover.Extents.XY).WithZ(0)).XY;
}
