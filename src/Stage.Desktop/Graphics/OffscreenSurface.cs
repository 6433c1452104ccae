using System.Runtime.InteropServices;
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
    private PixelPresenter? _presenter;
    private ScreenMirror? _mirror;

    private GlThread Thread => _thread ??= Open();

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

    public void Finish()
    {
        _thread?.Finish();
        _presenter?.Settle();
    }

    /// <summary>
    /// The bytes of the last picture shown, row by row from the top, as a window with blue first is given them; or null
    /// where pictures are shown without them.
    /// </summary>
    internal (byte[] Bytes, int Width, int Height)? Shown() => _mirror?.Copy();

    public void Dispose()
    {
        _thread?.Dispose();
        _presenter?.Dispose();
        _mirror?.Dispose();
        _window?.Dispose();
        (_window, _thread, _screen, _presenter, _mirror) = (null, null, null, null, null);
    }

    /// <summary>Draws as the window would on this computer, and so costs what the window's pictures cost.</summary>
    private GlThread Open()
    {
        _window = GlWindow.OpenOffscreen();
        if (!_window.IsDrawnBySoftware)
        {
            return new GlThread(_window, gl => gl.Finish(), Draw);
        }

        _presenter = new PixelPresenter(_window, _mirror = new ScreenMirror());
        return new GlThread(_window, _presenter.KeepOneInHand, _presenter.Draw);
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

    /// <summary>Takes each picture in, as a window with blue first would.</summary>
    private sealed unsafe class ScreenMirror : IPixelScreen, IDisposable
    {
        private byte* _pixels;
        private int _width;
        private int _height;

        public bool KeepsBlueFirst => true;

        public ScreenPixels? Lend(int width, int height)
        {
            if ((_width, _height) != (width, height))
            {
                NativeMemory.Free(_pixels);
                (_width, _height) = (width, height);
                _pixels = (byte*)NativeMemory.Alloc((nuint)(width * height), (nuint)sizeof(Rgba));
            }

            return new ScreenPixels(_pixels, width, height, width * sizeof(Rgba));
        }

        public void Show()
        {
        }

        public (byte[] Bytes, int Width, int Height) Copy() =>
            (new ReadOnlySpan<byte>(_pixels, _width * _height * sizeof(Rgba)).ToArray(), _width, _height);

        public void Dispose()
        {
            NativeMemory.Free(_pixels);
            _pixels = null;
            (_width, _height) = (0, 0);
        }
    }
}
