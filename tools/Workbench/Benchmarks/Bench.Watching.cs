using System.Diagnostics;
using Stage.Desktop.Graphics;
using Stage.Rendering;
using Workbench.Play;

namespace Workbench.Benchmarks;

internal sealed partial class Bench
{
    /// <summary>
    /// Draws and times every frame that passes while the robot plays, for <see cref="Beside"/> to print. The robot's own
    /// thinking is left out.
    /// </summary>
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
        _waiting.Add((name, milliseconds[milliseconds.Count / 2], milliseconds[milliseconds.Count * 99 / 100]));

        void Start() => start = Stopwatch.GetTimestamp();

        void Draw()
        {
            compositor.Show();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
