using Content.MiniGames;
using Stage.Desktop.Graphics;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>
/// The frames of each kind's first level while the robot plays it, and of its celebration. Each is played once
/// beforehand, unwatched: the game that players get starts on code compiled ahead of time, and a frame of the
/// Workbench should not wait for the compiler where theirs never does.
/// </summary>
internal sealed class LevelBenchmark : IBenchmark
{
    public string Name => "level";

    public void Run(Bench bench)
    {
        foreach (Minigame kind in Minigames.All)
        {
            using (Game rehearsal = Game.InLevel(kind.Kind, kind.Levels.First().Name, setup: Bench.AsPlayed))
            {
                rehearsal.Stepped += OffscreenSurface.Attach().Show;
                rehearsal.Robot.Solve();
                rehearsal.Robot.WaitForResult();
                rehearsal.StepSeconds(1.8f);
            }

            bench.Beside(() =>
            {
                using Game game = Game.InLevel(kind.Kind, kind.Levels.First().Name, setup: Bench.AsPlayed);
                bench.Watch($"level_{kind.Name}", game, () => game.Robot.Solve());
                game.Robot.WaitForResult();
                bench.Watch($"level_{kind.Name}_result", game, () => game.StepSeconds(1.8f));
            });
        }
    }
}
