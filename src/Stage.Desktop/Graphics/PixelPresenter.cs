using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;
using Stage.Rendering;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Where the software rasteriser draws, hands finished pictures to the screen on a thread of its own, so that the
/// drawing thread gives the rasteriser the next picture while it still fills the last.
/// </summary>
/// <remarks>
/// The rasteriser fills the pictures of a context one after another, and a swap, or a read on the drawing thread, waits
/// for everything handed to it. So the drawing thread draws each picture into the next of three canvases and goes on,
/// and this thread reads each one back through a context of its own that shares them, once its fence is passed, and
/// shows the pixels. Pictures are drawn top row first and in the screen's order of colours, so they are read straight
/// into the screen's own pixels.
/// </remarks>
internal sealed unsafe class PixelPresenter : IDisposable
{
    private const int CanvasCount = 3;

    private readonly GlWindow _reader;
    private readonly IPixelScreen _screen;
    private readonly PixelLayout _layout;
    private readonly Slot[] _slots = [new(), new(), new()];
    private readonly BlockingCollection<Slot> _drawn = new(CanvasCount);
    private readonly Thread _thread;
    private readonly object _gate = new();
    private int _next;

    // The drawing thread's own fences after its last two pictures.
    private nint _lastFence;
    private nint _fenceBeforeLast;
    private long _drawnCount;
    private long _shownCount;
    private ExceptionDispatchInfo? _fault;

    /// <summary>Shares the context of the window, which must be current on the calling thread.</summary>
    public PixelPresenter(GlWindow window, IPixelScreen screen)
    {
        _screen = screen;
        _layout = new PixelLayout(RowsGoDown: true, screen.KeepsBlueFirst);
        _reader = window.OpenSharing();
        _thread = new Thread(Work) { Name = "Presenting", IsBackground = true };
        _thread.Start();
    }

    /// <summary>
    /// On the drawing thread, before the next picture and its new art: waits until the rasteriser holds at most the
    /// last picture. New art for an image that a picture in its hands reads waits for that picture, so it waits for
    /// one at the most; and the rasteriser is not idle, since handing a picture over takes less time than filling it.
    /// </summary>
    public void KeepOneInHand(GL gl)
    {
        if (_fenceBeforeLast != 0)
        {
            gl.ClientWaitSync(_fenceBeforeLast, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(_fenceBeforeLast);
            _fenceBeforeLast = 0;
        }
    }

    /// <summary>On the drawing thread: draws a picture into the next free canvas and leaves it to be shown.</summary>
    public void Draw(GlRenderer renderer, GL gl, DrawList list)
    {
        Interlocked.Exchange(ref _fault, null)?.Throw();
        Slot slot = _slots[_next];
        _next = (_next + 1) % CanvasCount;
        slot.IsFree.Wait();
        if (slot.Canvas is not { } canvas || canvas.Size != (list.Width, list.Height))
        {
            slot.Canvas?.Dispose();
            slot.Canvas = canvas = new GlCanvas(gl, list.Width, list.Height);
        }

        renderer.DrawInto(canvas.Framebuffer, list, _layout);
        slot.Fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _fenceBeforeLast = _lastFence;
        _lastFence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        Interlocked.Increment(ref _drawnCount);
        _drawn.Add(slot);
    }

    /// <summary>Waits until every picture drawn so far has been shown.</summary>
    public void Settle()
    {
        lock (_gate)
        {
            while (_shownCount < Interlocked.Read(ref _drawnCount) && _thread.IsAlive)
            {
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(100));
            }
        }
    }

    /// <summary>Shows what is drawn and ends the thread; then lets go of the canvases, on the drawing thread.</summary>
    public void Dispose()
    {
        if (!_drawn.IsAddingCompleted)
        {
            _drawn.CompleteAdding();
            _thread.Join();
            foreach (nint fence in (ReadOnlySpan<nint>)[_lastFence, _fenceBeforeLast])
            {
                if (fence != 0)
                {
                    _reader.Gl.DeleteSync(fence);
                }
            }

            foreach (Slot slot in _slots)
            {
                slot.Canvas?.Dispose();
                slot.IsFree.Dispose();
            }

            _reader.Dispose();
        }
    }

    private void Work()
    {
        _reader.MakeCurrent(true);
        GL gl = _reader.Gl;
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        foreach (Slot slot in _drawn.GetConsumingEnumerable())
        {
            try
            {
                if (Read(gl, slot))
                {
                    _screen.Show();
                }
            }
            catch (Exception error)
            {
                // Reported to the drawing thread when it next draws.
                Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(error), null);
            }

            lock (_gate)
            {
                _shownCount++;
                Monitor.PulseAll(_gate);
            }
        }

        gl.DeleteFramebuffer(framebuffer);
        _reader.MakeCurrent(false);
    }

    /// <summary>
    /// Reads a canvas into the screen's pixels once it is filled, and frees it for the drawing thread. Tells whether
    /// the screen took it.
    /// </summary>
    private bool Read(GL gl, Slot slot)
    {
        try
        {
            gl.ClientWaitSync(slot.Fence, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(slot.Fence);
            var (width, height) = slot.Canvas!.Size;
            if (_screen.Lend(width, height) is not { } target)
            {
                return false;
            }

            // Renderbuffers are shared and framebuffers are not, so this context attaches each canvas itself.
            gl.FramebufferRenderbuffer(
                FramebufferTarget.ReadFramebuffer,
                FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer,
                slot.Canvas.Pixels);
            gl.PixelStore(PixelStoreParameter.PackRowLength, target.Pitch / sizeof(Rgba));

            // The picture was drawn with its top row first, so a screen smaller than it shows its top left.
            gl.ReadPixels(
                0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, target.Pixels);
            return true;
        }
        finally
        {
            slot.IsFree.Release();
        }
    }

    private sealed class Slot
    {
        public SemaphoreSlim IsFree { get; } = new(1, 1);

        public GlCanvas? Canvas { get; set; }

        public nint Fence { get; set; }
    }
}

/// <summary>Somewhere that shows pictures read back from the rasteriser. It is used on one thread only.</summary>
internal unsafe interface IPixelScreen
{
    /// <summary>Whether each pixel is blue, green, red, alpha; otherwise red comes first. Rows go down.</summary>
    bool KeepsBlueFirst { get; }

    /// <summary>Where the next picture goes, at most as large as it, or null where it can take none now.</summary>
    ScreenPixels? Lend(int width, int height);

    /// <summary>Shows the picture that has been put where <see cref="Lend"/> said.</summary>
    void Show();
}

/// <summary>Pixels to be shown, in rows so many bytes apart.</summary>
internal readonly unsafe struct ScreenPixels(void* pixels, int width, int height, int pitch)
{
    public void* Pixels { get; } = pixels;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int Pitch { get; } = pitch;
}
