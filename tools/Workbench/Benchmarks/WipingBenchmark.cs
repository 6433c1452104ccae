using Stage.Desktop.Graphics;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Workbench.Benchmarks;

/// <summary>
/// Wiping at its dearest, just before the end: nearly every mark is down and the bits are flying. The wiping before
/// it is drawn too, untimed, as it is in the game, so that the timed frames are not the first the device ever draws.
/// </summary>
internal sealed class WipingBenchmark : IBenchmark
{
    public string Name => "wiping";

    public void Run(Bench bench) => bench.Beside(() =>
    {
        using Game game = Game.InLevel(MiniGame.EraserAutumn, "Fox", setup: Bench.AsPlayed);
        var level = (Eraser)game.Level;

        // A level that cannot be finished stays in that state for as long as it takes to time it.
        level._completeValueNorm = 1;
        Action draw = OffscreenSurface.Attach().Show;
        game.Stepped += draw;
        new WipingSolver().Solve(game, level, halfway: () => { });
        game.Stepped -= draw;
        bench.Watch("wiping_late", game, () => game.Robot.Drag(Screen.Size * 0.3f, Screen.Size * 0.7f, seconds: 3));
    });
}
