using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;
using Stage.Rendering;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Lets a game without a window draw. It costs nothing until something is drawn, and ends with its game. Like a
/// window, it is used on the thread that first draws with it, and on no other.
/// </summary>
public sealed class OffscreenSurface : IGraphicsDevice, IDisposable
{
    // Pictures are read back as a window with blue first is given them, top row first.
    private static readonly PixelLayout ScreenLayout = new(RowsGoDown: true, BlueFirst: true);

    private GlWindow? _window;
    private GlDevice? _device;
    private GlCanvas? _screen;
    private ScreenMirror? _mirror;
    private bool _isPictureWaiting;

    private GlDevice Device => _device ??= Open();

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
        Device.Upload(image, area, pixels);

    public void Release(DeviceImage image) => Device.Release(image);

    public void Show(DrawList list) => Device.Show(list);

    public void Capture(DrawList list, Span<Rgba> pixels) => Device.Capture(list, pixels);

    public void Finish() => _device?.Finish();

    /// <summary>
    /// The bytes of the last picture shown, row by row from the top, as a window with blue first is given them; or null
    /// before the first.
    /// </summary>
    internal (byte[] Bytes, int Width, int Height)? Shown() => _mirror?.Copy();

    public void Dispose()
    {
        _device?.Dispose();
        _screen?.Dispose();
        _mirror?.Dispose();
        _window?.Dispose();
        (_window, _device, _screen, _mirror) = (null, null, null, null);
    }

    /// <summary>Draws as the window would on this computer, and so costs what the window's pictures cost.</summary>
    private GlDevice Open()
    {
        _window = GlWindow.OpenOffscreen();
        _mirror = new ScreenMirror();
        return new GlDevice(_window.Gl, ShowWaiting, Draw);
    }

    /// <summary>
    /// Hands a picture to the rasteriser, which fills it while the game makes the next. As a window does before it
    /// shows a picture, the next one first waits for the last.
    /// </summary>
    private void Draw(GlRenderer renderer, GL gl, DrawList list)
    {
        if (_screen is null || _screen.Size != (list.Width, list.Height))
        {
            _screen?.Dispose();
            _screen = new GlCanvas(gl, list.Width, list.Height);
        }

        renderer.DrawInto(_screen.Framebuffer, list, ScreenLayout);
        gl.Flush();
        _isPictureWaiting = true;
    }

    /// <summary>Reads the picture that waits into the mirror, as a window's swap takes it once it is filled.</summary>
    private unsafe void ShowWaiting()
    {
        if (!_isPictureWaiting)
        {
            return;
        }

        _isPictureWaiting = false;
        GL gl = _window!.Gl;
        var (width, height) = _screen!.Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _screen.Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, _mirror!.Lend(width, height));
    }

    /// <summary>Takes each picture in, as a window with blue first would.</summary>
    private sealed unsafe class ScreenMirror : IDisposable
    {
        private byte* _pixels;
        private int _width;
        private int _height;

        /// <summary>Room for a picture of this size.</summary>
        public void* Lend(int width, int height)
        {
            if ((_width, _height) != (width, height))
            {
                NativeMemory.Free(_pixels);
                (_width, _height) = (width, height);
                _pixels = (byte*)NativeMemory.Alloc((nuint)(width * height), (nuint)sizeof(Rgba));
            }

            return _pixels;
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
