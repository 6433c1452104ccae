using System.Diagnostics;

namespace Workbench.Benchmarks;

/// <summary>Runs the <see cref="TourTool"/> in a fresh process, so that the peak is the tour's alone.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    public string Name => "peak_rss";

    public void Run(Bench bench)
    {
        using var tour = Process.Start(Path.Combine(AppContext.BaseDirectory, nameof(Workbench)), TourTool.Name);
        tour.WaitForExit();
        if (tour.ExitCode != 0)
        {
            throw new InvalidOperationException("The tour failed.");
        }
    }
}
