/*
 * Defines the bench command, which runs the benchmarks whose names match a prefix one after
 * another, hands each of them the same Bench, and turns the failures into the exit code.
 */
using System.CommandLine;
using Stage.Desktop;

namespace Workbench.Benchmarks;

/// <summary>Prints the benchmarks' figures, on a heap set up as the program sets up its own.</summary>
internal sealed class BenchTool : ITool
{
    public Command Describe()
    {
        var prefix = new Argument<string>("PREFIX") { Description = "Only these.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measure frame times and memory.") { prefix };
        command.SetAction(given => Run(given.GetRequiredValue(prefix)));
        return command;
    }

    private static int Run(string prefix)
    {
        Housekeeping.SetUpHeap();
        var bench = new Bench();
        // Count goes through each match, so a failed trial does not keep later ones from running.
        int failures = Registry.All<IBenchmark>()
            .Where(benchmark => Registry.Matches(benchmark.Name, prefix))
            .Count(benchmark => !Trial.Run(benchmark.Name, () => benchmark.Run(bench)));
        return failures == 0 ? 0 : 1;
    }
}
