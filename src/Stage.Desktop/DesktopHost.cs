using System.Diagnostics;
using Silk.NET.OpenGL;
using Stage.Desktop.Graphics;
using Stage.Desktop.Sound;
using Stage.Desktop.Windowing;
using Stage.Device;
using Stage.Rendering;

namespace Stage.Desktop;

/// <summary>Runs a world in a window, in real time and with sound, until it is told to quit.</summary>
public sealed class DesktopHost
{
    /// <summary>How long a paused game sleeps before it looks for a signal again.</summary>
    private static readonly TimeSpan PausedSleep = TimeSpan.FromMilliseconds(250);

    private readonly GlWindow _window;
    private readonly World _world;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer = new();
    private GlDevice? _gl;
    private readonly QuitSignals _signals;
    private bool _isPictureWaiting;
    private bool _hasPresented;

    /// <summary>On the thread that made the window, which is the only one that draws in it or shows it.</summary>
    public DesktopHost(GlWindow window, World world, QuitSignals signals)
    {
        (_window, _world, _signals) = (window, world, signals);
        _events = new WindowEvents(window, world);
    }

    /// <summary>Raised after each picture has been handed to the display.</summary>
    public event Action? Presented;

    public void Run()
    {
        using SoundDevice? sound = SoundDevice.Open(_world);

        using (_gl = new GlDevice(_window.Gl, Present, Draw))
        {
            Loop();
            Present();
        }

        AnnouncePresented();
        _world.Quit();
    }

    private void Loop()
    {
        long last = Stopwatch.GetTimestamp();
        while (!_world.IsQuitRequested && !_signals.IsRaised)
        {
            bool isPictureStale = _events.Pump();
            long now = Stopwatch.GetTimestamp();
            bool isPictureDue = Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            AnnouncePresented();
            if (!(isPictureDue || isPictureStale) || !HandPicture(evenIfUnchanged: isPictureStale))
            {
                Present();
                WindowEvents.Await(_world.IsPaused ? PausedSleep : _pacer.UntilNextStep);
            }
        }
    }

    /// <summary>
    /// Hands the next picture to the rasteriser, and tells whether it did. A picture that would show what the window
    /// shows already is not drawn again, unless the window has lost what it showed.
    /// </summary>
    private bool HandPicture(bool evenIfUnchanged)
    {
        _world.Provide<IGraphicsDevice>(_gl!);
        var compositor = _world.Service<Compositor>();
        if (evenIfUnchanged)
        {
            compositor.Show();
            return true;
        }

        return compositor.ShowIfChanged();
    }

    /// <summary>Runs the steps that are due, and tells whether a picture is.</summary>
    private bool Advance(double elapsedSeconds)
    {
        (int steps, double skippedSeconds) = _world.IsPaused ? (0, elapsedSeconds) : _pacer.Take(elapsedSeconds);
        Clock.Skip(skippedSeconds);
        for (int step = 0; step < steps; step++)
        {
            _world.Step();
        }

        return _pacer.TakePicture(steps, Quality.FrameRate);
    }

    /// <summary>
    /// Once the last picture has been shown: hands this one to the rasteriser without waiting for it. It is shown when
    /// the loop next has time to spare, or before the next picture, so that the rasteriser fills it while the game
    /// steps and composes.
    /// </summary>
    private void Draw(GlRenderer renderer, GL gl, DrawList list)
    {
        renderer.DrawInto(GlRenderer.WindowFramebuffer, list);
        gl.Flush();
        _isPictureWaiting = true;
    }

    /// <summary>Shows the picture that waits, if one does; the swap waits for the rasteriser to finish it.</summary>
    private void Present()
    {
        if (_isPictureWaiting)
        {
            _isPictureWaiting = false;
            _window.Present();
            _hasPresented = true;
        }
    }

    /// <summary>Tells of the pictures shown, between frames, since a picture may be shown in the middle of one.</summary>
    private void AnnouncePresented()
    {
        if (_hasPresented)
        {
            _hasPresented = false;
            Presented?.Invoke();
        }
    }
}
