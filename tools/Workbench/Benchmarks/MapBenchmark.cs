using Content.Map;
using Stage.Desktop.Graphics;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>
/// The frames of a walk along the paths through all five regions. As the levels are, it is walked once beforehand,
/// unwatched, so that no frame waits for the compiler.
/// </summary>
internal sealed class MapBenchmark : IBenchmark
{
    private static readonly Vector3[] Tour = [new(-28, 0, 25), new(30, 0, 24), new(25, 0, -36), new(-28, 0, -35.5f)];

    public string Name => "map";

    public void Run(Bench bench)
    {
        using (Game rehearsal = AtHome())
        {
            rehearsal.Stepped += OffscreenSurface.Attach().Show;
            Walk(rehearsal);
        }

        bench.Beside(() =>
        {
            using Game game = AtHome();
            bench.Watch(Name, game, () => Walk(game));
        });
    }

    private static Game AtHome() => Game.OnTheMap(at: Homes.MatOf(default).OnGround, setup: Bench.AsPlayed);

    private static void Walk(Game game) => Array.ForEach(Tour, place => game.Robot.WalkTo(place));
}
