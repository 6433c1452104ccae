using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;
using Stage.Rendering;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Lets a game without a window draw. It costs nothing until something is drawn, and ends with its game.
/// </summary>
public sealed class OffscreenSurface : IGraphicsDevice, IDisposable
{
    private GlWindow? _window;
    private GlThread? _thread;
    private GlCanvas? _screen;

    private GlThread Thread => _thread ??= new GlThread(_window = GlWindow.OpenOffscreen(), gl => gl.Finish(), Draw);

    /// <summary>Gives the running game a surface, unless it can draw already, and hands back what draws it.</summary>
    public static Compositor Attach()
    {
        if (World.Current.Find<IGraphicsDevice>() is null)
        {
            World.Current.Provide<IGraphicsDevice>(new OffscreenSurface());
        }

        return World.Current.Service<Compositor>();
    }

    public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels) =>
        Thread.Upload(image, area, pixels);

    public void Release(DeviceImage image) => Thread.Release(image);

    public void Show(DrawList list) => Thread.Show(list);

    public void Capture(DrawList list, Span<Rgba> pixels) => Thread.Capture(list, pixels);

    public void Finish() => _thread?.Finish();

    public void Dispose()
    {
        _thread?.Dispose();
        _window?.Dispose();
        (_window, _thread, _screen) = (null, null, null);
    }

    /// <summary>
    /// Hands a picture to the rasteriser, which fills it while the game makes the next. As a window does before it
    /// shows a picture, the thread first waits for the last one.
    /// </summary>
    private void Draw(GlRenderer renderer, GL gl, DrawList list)
    {
        if (_screen is null || _screen.Size != (list.Width, list.Height))
        {
            _screen?.Dispose();
            _screen = new GlCanvas(gl, list.Width, list.Height);
        }

        renderer.DrawInto(_screen.Framebuffer, list);
        gl.Flush();
    }
}
