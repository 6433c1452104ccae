using Content.MiniGames;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>The frames of each kind's first level while the robot plays it, and of its celebration.</summary>
internal sealed class LevelBenchmark : IBenchmark
{
    public string Name => "level";

    public void Run(Bench bench)
    {
        foreach (Minigame kind in Minigames.All)
        {
            using Game game = Game.InLevel(kind.Kind, kind.Levels.First().Name);
            bench.Watch($"level_{kind.Name}", game, () => game.Robot.Solve());
            game.Robot.WaitForResult();
            bench.Watch($"level_{kind.Name}_result", game, () => game.StepSeconds(1.8f));
        }
    }
}
