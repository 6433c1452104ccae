using Content.Map;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>The frames of a walk along the paths through all five regions.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private static readonly Vector3[] Tour = [new(-28, 0, 25), new(30, 0, 24), new(25, 0, -36), new(-28, 0, -35.5f)];

    public string Name => "map";

    public void Run(Bench bench)
    {
        using Game game = Game.OnTheMap(at: Homes.MatOf(default).OnGround);
        bench.Watch(Name, game, () => Array.ForEach(Tour, place => game.Robot.WalkTo(place)));
    }
}
