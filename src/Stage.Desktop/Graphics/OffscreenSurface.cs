using Stage.Desktop.Windowing;
using Stage.Rendering;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Lets a game without a window draw. It costs nothing until something is drawn, and ends with its game.
/// </summary>
public sealed class OffscreenSurface : IGraphicsDevice, IDisposable
{
    private GlWindow? _window;
    private GlRenderer? _renderer;
    private GlCanvas? _screen;

    private GlWindow Window => _window ??= GlWindow.OpenOffscreen();

    private GlRenderer Renderer => _renderer ??= new GlRenderer(Window.Gl);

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
        Renderer.Upload(image, area, pixels);

    public void Release(DeviceImage image) => Renderer.Release(image);

    /// <summary>
    /// Waits for the last picture, as a window does before it shows it, and hands this one to the rasteriser, which
    /// fills it while the game makes the next.
    /// </summary>
    public void Show(DrawList list)
    {
        Window.Gl.Finish();
        if (_screen is null || _screen.Size != (list.Width, list.Height))
        {
            _screen?.Dispose();
            _screen = new GlCanvas(Window.Gl, list.Width, list.Height);
        }

        Renderer.DrawInto(_screen.Framebuffer, list);
        Window.Gl.Flush();
    }

    public void Capture(DrawList list, Span<Rgba> pixels) => Renderer.Capture(list, pixels);

    public void Dispose()
    {
        _window?.Dispose();
        (_window, _renderer, _screen) = (null, null, null);
    }
}
