using System.Diagnostics;
using Stage.Desktop.Graphics;
using Stage.Rendering;
using Workbench.Play;

namespace Workbench.Benchmarks;

internal sealed partial class Bench
{
    /// <summary>Draws and times every frame that passes while the robot plays. The robot's own thinking is left out.</summary>
    public void Watch(string name, Game game, Action play)
    {
        Compositor compositor = OffscreenSurface.Attach();
        compositor.Show();
        compositor.FinishArt();

        List<double> milliseconds = [];
        long start = 0;
        game.Stepping += Start;
        game.Stepped += Draw;
        play();
        game.Stepping -= Start;
        game.Stepped -= Draw;

        milliseconds.Sort();
        Report($"{name}_frame_ms", milliseconds[milliseconds.Count / 2]);
        Report($"{name}_frame_floors", milliseconds[milliseconds.Count / 2] / _floorMilliseconds);
        Report($"{name}_p99_floors", milliseconds[milliseconds.Count * 99 / 100] / _floorMilliseconds);

        void Start() => start = Stopwatch.GetTimestamp();

        void Draw()
        {
            compositor.Show();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
