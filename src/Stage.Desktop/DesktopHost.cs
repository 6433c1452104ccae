using System.Diagnostics;
using System.Runtime.InteropServices;
using Stage.Desktop.Graphics;
using Stage.Desktop.Sound;
using Stage.Desktop.Windowing;
using Stage.Device;

namespace Stage.Desktop;

/// <summary>Runs a world in a window, in real time and with sound, until it is told to quit.</summary>
public sealed class DesktopHost(GlWindow window, World world)
{
    /// <summary>How long a paused game sleeps before it looks for a signal again.</summary>
    private static readonly TimeSpan PausedSleep = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents _events = new(window, world);
    private readonly GlRenderer _renderer = new(window.Gl);
    private readonly FramePacer _pacer = new();
    private volatile bool _isSignalled;
    private bool _isPictureWaiting;

    /// <summary>Raised after each picture has been handed to the display.</summary>
    public event Action? Presented;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using SoundDevice? sound = SoundDevice.Open(world);

        long last = Stopwatch.GetTimestamp();
        while (!world.IsQuitRequested && !_isSignalled)
        {
            bool isPictureStale = _events.Pump();
            long now = Stopwatch.GetTimestamp();
            bool isPictureDue = Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            Present();
            if (isPictureDue || isPictureStale)
            {
                Draw();
            }
            else
            {
                WindowEvents.Await(world.IsPaused ? PausedSleep : _pacer.UntilNextStep);
            }
        }

        Present();
        world.Quit();
    }

    /// <summary>Runs the steps that are due, and tells whether a picture is.</summary>
    private bool Advance(double elapsedSeconds)
    {
        (int steps, double skippedSeconds) = world.IsPaused ? (0, elapsedSeconds) : _pacer.Take(elapsedSeconds);
        Clock.Skip(skippedSeconds);
        for (int step = 0; step < steps; step++)
        {
            world.Step();
        }

        return _pacer.TakePicture(steps, Quality.FrameRate);
    }

    /// <summary>
    /// Hands a picture to the rasteriser without waiting for it. It is shown at the next turn of the loop, so that
    /// the rasteriser fills it while events are read and the game steps.
    /// </summary>
    private void Draw()
    {
        _renderer.Draw(Screen.Width, Screen.Height);
        window.Gl.Flush();
        _isPictureWaiting = true;
    }

    private void Present()
    {
        if (_isPictureWaiting)
        {
            _isPictureWaiting = false;
            window.Present();
            Presented?.Invoke();
        }
    }

    /// <summary>The first signal ends the game in good order; a second one is left to end the process.</summary>
    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_isSignalled;
        _isSignalled = true;
    }
}
