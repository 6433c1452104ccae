using System.CommandLine;
using Stage.Rendering;

namespace Workbench.Benchmarks;

/// <summary>
/// Prints the benchmarks' figures, starting with the floor: a frame that draws one full-screen picture.
/// </summary>
internal sealed class BenchTool : ITool
{
    private const string FloorPicture = "Workbench/Floor";

    public Command Describe()
    {
        var prefix = new Argument<string>("PREFIX") { Description = "Only these.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measure frame times and memory.") { prefix };
        command.SetAction(given => Run(given.GetRequiredValue(prefix)));
        return command;
    }

    private static int Run(string prefix)
    {
        var bench = new Bench();
        if (!Trial.Run("floor", () => MeasureFloor(bench)))
        {
            return 1;
        }

        int failures = Registry.All<IBenchmark>()
            .Where(benchmark => Registry.Matches(benchmark.Name, prefix))
            .Count(benchmark => !Trial.Run(benchmark.Name, () => benchmark.Run(bench)));
        return failures == 0 ? 0 : 1;
    }

    private static void MeasureFloor(Bench bench)
    {
        Entity.Create(Camera.MainName).Add(new Camera { IsOrthographic = true });
        Entity.Create("Picture").Add(new Card(FloorPicture));
        bench.Floor();
    }
}
