using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Stage.Desktop.Windowing;
using Stage.Rendering;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Makes all the OpenGL calls of one context on a thread of their own, so that while a frame is handed to the
/// rasteriser there, the game steps and composes the next. Calls keep their order, and showing a frame waits only
/// for the frame before it.
/// </summary>
/// <remarks>
/// Changing an image that a frame in the rasteriser's hands reads makes the caller wait until that frame is
/// finished, so new art waits on the game's side and goes across with the next frame, to be uploaded once the frame
/// before is done.
/// </remarks>
internal sealed unsafe class GlThread : IGraphicsDevice, IDisposable
{
    private readonly GlWindow _window;
    private readonly Action<GL> _settle;
    private readonly Action<GlRenderer, GL, DrawList> _show;
    private readonly BlockingCollection<Action> _calls = [];
    private readonly List<Action> _waiting = [];
    private readonly List<Action> _handedOver = [];
    private readonly DrawList _shown = new();
    private readonly Latch _isShowDone = new(isSet: true);
    private readonly Thread _thread;
    private readonly Latch _isFinished = new(isSet: false);
    private readonly Action _showCopy;
    private readonly Action _finishAll;
    private GlRenderer? _renderer;
    private ExceptionDispatchInfo? _fault;

    /// <summary>
    /// Takes the window's context from the calling thread. Before each frame <paramref name="settle"/> waits for the
    /// rasteriser to be done with the last, and then <paramref name="show"/> draws it.
    /// </summary>
    public GlThread(GlWindow window, Action<GL> settle, Action<GlRenderer, GL, DrawList> show)
    {
        (_window, _settle, _show) = (window, settle, show);
        (_showCopy, _finishAll) = (ShowCopy, FinishAll);
        window.MakeCurrent(false);
        _thread = new Thread(Work) { Name = "OpenGL", IsBackground = true };
        _thread.Start();
    }

    private GlRenderer Renderer => _renderer ??= new GlRenderer(_window.Gl);

    public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels)
    {
        // A copy outside the managed heap goes the moment it is uploaded, and the game never waits for it.
        var count = pixels.Length;
        var copy = (Rgba*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Rgba));
        pixels.CopyTo(new Span<Rgba>(copy, count));
        _waiting.Add(() =>
        {
            try
            {
                Renderer.Upload(image, area, new ReadOnlySpan<Rgba>(copy, count));
            }
            finally
            {
                NativeMemory.Free(copy);
            }
        });
    }

    public void Release(DeviceImage image) => _waiting.Add(() => Renderer.Release(image));

    public void Show(DrawList list)
    {
        HandOverWaiting();
        ThrowFault();
        _shown.CopyFrom(list);
        _isShowDone.Reset();
        Post(_showCopy);
    }

    public void Capture(DrawList list, Span<Rgba> pixels)
    {
        fixed (Rgba* start = pixels)
        {
            var (first, count) = ((nint)start, pixels.Length);
            Invoke(() => Renderer.Capture(list, new Span<Rgba>((void*)first, count)));
        }
    }

    public void Finish()
    {
        HandOverWaiting();
        _isFinished.Reset();
        Post(_finishAll);
        _isFinished.Wait();
        ThrowFault();
    }

    /// <summary>Runs a call on the thread after those before it, without waiting for it.</summary>
    public void Post(Action call) => _calls.Add(call);

    /// <summary>Runs a call on the thread after those before it, new art included, and waits for it.</summary>
    private void Invoke(Action call)
    {
        ThrowFault();
        HandOverWaiting();
        ExceptionDispatchInfo? fault = null;
        using var isDone = new ManualResetEventSlim();
        Post(() =>
        {
            try
            {
                RunHandedOver();
                call();
            }
            catch (Exception error)
            {
                fault = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                isDone.Set();
            }
        });
        isDone.Wait();
        fault?.Throw();
    }

    /// <summary>Finishes every call and gives the context back to the calling thread.</summary>
    public void Dispose()
    {
        if (!_calls.IsAddingCompleted)
        {
            HandOverWaiting();
            Post(RunHandedOver);
            _calls.CompleteAdding();
            _thread.Join();
            _window.MakeCurrent(true);
            ThrowFault();
        }
    }

    /// <summary>Reports a fault of a call that nobody waited for, once.</summary>
    private void ThrowFault() => Interlocked.Exchange(ref _fault, null)?.Throw();

    /// <summary>On the game's thread: gives the thread the new art, once it is done with what it had.</summary>
    private void HandOverWaiting()
    {
        _isShowDone.Wait();
        _handedOver.AddRange(_waiting);
        _waiting.Clear();
    }

    private void RunHandedOver()
    {
        try
        {
            foreach (var upload in _handedOver)
            {
                upload();
            }
        }
        finally
        {
            _handedOver.Clear();
        }
    }

    private void ShowCopy()
    {
        try
        {
            _settle(_window.Gl);
            RunHandedOver();
            _show(Renderer, _window.Gl, _shown);
        }
        finally
        {
            _isShowDone.Set();
        }
    }

    private void FinishAll()
    {
        try
        {
            RunHandedOver();
            Renderer.MeetTheRest();
            _window.Gl.Finish();
        }
        finally
        {
            _isFinished.Set();
        }
    }

    private void Work()
    {
        _window.MakeCurrent(true);
        foreach (var call in _calls.GetConsumingEnumerable())
        {
            try
            {
                call();
            }
            catch (Exception error)
            {
                // Reported to the game's thread at its next call, as if it had made this one itself.
                Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(error), null);
            }
        }

        _window.MakeCurrent(false);
    }

    /// <summary>
    /// A flag that one thread raises and another waits for. Unlike the framework's slim event, which makes its lock
    /// the first time a wait has to block, it allocates nothing after it is made, so a frame never does.
    /// </summary>
    private sealed class Latch(bool isSet)
    {
        private readonly object _gate = new();
        private bool _isSet = isSet;

        public void Reset()
        {
            lock (_gate)
            {
                _isSet = false;
            }
        }

        public void Set()
        {
            lock (_gate)
            {
                _isSet = true;
                Monitor.PulseAll(_gate);
            }
        }

        public void Wait()
        {
            lock (_gate)
            {
                while (!_isSet)
                {
                    Monitor.Wait(_gate);
                }
            }
        }
    }
}
