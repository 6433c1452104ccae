using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Workbench.Benchmarks;

/// <summary>Wiping at its dearest, just before the end: nearly every mark is down and the bits are flying.</summary>
internal sealed class WipingBenchmark : IBenchmark
{
    public string Name => "wiping";

    public void Run(Bench bench)
    {
        using Game game = Game.InLevel(MiniGame.EraserAutumn, "Fox");
        var level = (Eraser)game.Level;

        // A level that cannot be finished stays in that state for as long as it takes to time it.
        level._completeValueNorm = 1;
        new WipingSolver().Solve(game, level, halfway: () => { });
        bench.Watch("wiping_late", game, () => game.Robot.Drag(Screen.Size * 0.3f, Screen.Size * 0.7f, seconds: 3));
    }
}
