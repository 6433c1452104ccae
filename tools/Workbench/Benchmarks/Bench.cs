using System.Diagnostics;
using Stage.Desktop;
using Stage.Desktop.Graphics;
using Stage.Rendering;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>
/// Measures the running game and prints each figure as a line of name and value. A frame's figures are also given as
/// multiples of the floor, a frame that draws one full-screen picture, measured right before and right after them, so
/// that a busy machine slows both sides of each ratio alike.
/// </summary>
internal sealed partial class Bench
{
    private const int DefaultFrames = 600;

    // Long enough for the art to be sharp and for the hot code to be compiled at its best.
    private const int WarmUpFrames = 120;

    private const string FloorPicture = "Workbench/Floor";

    private readonly List<(string Name, double Milliseconds, double Slowest)> _waiting = [];

    /// <summary>Games started as the program starts its own, with the same housekeeping.</summary>
    public static GameSetup AsPlayed { get; } = new() { Prepare = Housekeeping.Start };

    public void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>
    /// Runs <paramref name="measure"/> in an empty game of its own between two measurements of the floor, and then
    /// prints the figures that it took with the floor beside them.
    /// </summary>
    public void Beside(Action measure)
    {
        double before = Floor();
        using (new World(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("mossle-bench-").FullName }))
        {
            measure();
        }

        double floor = (before + Floor()) / 2;
        foreach ((string name, double median, double slowest) in _waiting)
        {
            Report($"{name}_frame_ms", median);
            Report($"{name}_floor_ms", floor);
            Report($"{name}_frame_floors", median / floor);
            Report($"{name}_p99_floors", slowest / floor);
        }

        _waiting.Clear();
    }

    /// <summary>
    /// Steps and draws frames, and takes their median and 99th percentile, and prints the bytes that the median frame
    /// allocates. The step takes the place of a plain frame.
    /// </summary>
    public void Frames(string name, Action? step = null, int count = DefaultFrames, int warmUpFrames = WarmUpFrames)
    {
        Time(warmUpFrames, step);
        var (median, slowest, bytes) = Time(count, step);
        _waiting.Add((name, median, slowest));
        Report($"{name}_frame_bytes", bytes);
    }

    /// <summary>The median frame of an empty game that draws one full-screen picture, in a world of its own.</summary>
    private static double Floor()
    {
        using var world = new World(new WorldOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("mossle-floor-").FullName,
        });
        Entity.Create(Camera.MainName).Add(new Camera { IsOrthographic = true });
        Entity.Create("Picture").Add(new Card(FloorPicture));
        Time(WarmUpFrames, step: null);
        return Time(DefaultFrames, step: null).Median;
    }

    private static (double Median, double Percentile99, long Bytes) Time(int count, Action? step)
    {
        Compositor compositor = OffscreenSurface.Attach();
        step ??= () => World.Current.Step();
        compositor.Show();
        compositor.FinishArt();
        double[] milliseconds = new double[Math.Max(count, 1)];
        long[] bytes = new long[milliseconds.Length];
        for (int frame = 0; frame < count; frame++)
        {
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            step();
            compositor.Show();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
        Array.Sort(bytes);
        return (milliseconds[count / 2], milliseconds[count * 99 / 100], bytes[count / 2]);
    }
}
