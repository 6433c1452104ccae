using System.Diagnostics;
using Stage.Desktop.Graphics;
using Stage.Rendering;

namespace Workbench.Benchmarks;

/// <summary>Measures the running game and prints each figure as a line of name and value.</summary>
internal sealed partial class Bench
{
    private const int DefaultFrames = 600;

    // Long enough for the art to be sharp and for the hot code to be compiled at its best.
    private const int WarmUpFrames = 120;

    private double _floorMilliseconds;

    public void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Measures the frame that all others are compared with.</summary>
    public void Floor()
    {
        Time(WarmUpFrames, step: null);
        _floorMilliseconds = Time(DefaultFrames, step: null).Median;
        Report("floor_frame_ms", _floorMilliseconds);
    }

    /// <summary>
    /// Steps and draws frames, and reports their median and 99th percentile, also as multiples of the floor, and the
    /// bytes that the median frame allocates. The step takes the place of a plain frame.
    /// </summary>
    public void Frames(string name, Action? step = null, int count = DefaultFrames, int warmUpFrames = WarmUpFrames)
    {
        Time(warmUpFrames, step);
        var (median, slowest, bytes) = Time(count, step);
        Report($"{name}_frame_ms", median);
        Report($"{name}_frame_floors", median / _floorMilliseconds);
        Report($"{name}_p99_floors", slowest / _floorMilliseconds);
        Report($"{name}_frame_bytes", bytes);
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
