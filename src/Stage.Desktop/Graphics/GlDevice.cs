using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Stage.Rendering;

namespace Stage.Desktop.Graphics;

/// <summary>
/// Makes the OpenGL calls of one context, all on the thread that made its window: SDL promises its window and
/// context calls on that thread alone, and one thread needs no sharing between contexts, nor fences between threads.
/// </summary>
/// <remarks>
/// A picture is handed to the rasteriser and flushed, and shown only before the next one, or when the loop has time to
/// spare, so that the rasteriser fills it while the game steps and composes. New art waits for that moment too: an
/// image that the picture in the rasteriser's hands reads can only change once the picture is finished.
/// </remarks>
internal sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private readonly GL _gl;
    private readonly Action _showWaiting;
    private readonly Action<GlRenderer, GL, DrawList> _draw;
    private readonly List<Change> _waiting = [];
    private readonly int _owner = Environment.CurrentManagedThreadId;
    private GlRenderer? _renderer;

    /// <summary>
    /// On the thread where the context is current. <paramref name="showWaiting"/> shows the picture that waits, if
    /// one does, and <paramref name="draw"/> hands the next one to the rasteriser without waiting for it.
    /// </summary>
    public GlDevice(GL gl, Action showWaiting, Action<GlRenderer, GL, DrawList> draw) =>
        (_gl, _showWaiting, _draw) = (gl, showWaiting, draw);

    private GlRenderer Renderer => _renderer ??= new GlRenderer(_gl);

    public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels)
    {
        RequireOwner();

        // A copy outside the managed heap goes the moment it is uploaded.
        var copy = (Rgba*)NativeMemory.Alloc((nuint)pixels.Length, (nuint)sizeof(Rgba));
        pixels.CopyTo(new Span<Rgba>(copy, pixels.Length));
        _waiting.Add(new Change(image, area, (nint)copy, pixels.Length));
    }

    public void Release(DeviceImage image)
    {
        RequireOwner();
        _waiting.Add(new Change(image, default, 0, 0));
    }

    public void Show(DrawList list)
    {
        RequireOwner();
        _showWaiting();
        RunWaiting();
        _draw(Renderer, _gl, list);
    }

    public void Capture(DrawList list, Span<Rgba> pixels)
    {
        RequireOwner();
        RunWaiting();
        Renderer.Capture(list, pixels);
    }

    public void Finish()
    {
        RequireOwner();
        _showWaiting();
        RunWaiting();
        Renderer.MeetTheRest();
        _gl.Finish();
    }

    /// <summary>Lets go of the art that still waits.</summary>
    public void Dispose() => ForgetWaiting();

    private void RunWaiting()
    {
        try
        {
            foreach (Change change in _waiting)
            {
                if (change.Pixels == 0)
                {
                    Renderer.Release(change.Image);
                }
                else
                {
                    Renderer.Upload(change.Image, change.Area, new ReadOnlySpan<Rgba>((void*)change.Pixels, change.Count));
                }
            }
        }
        finally
        {
            // What a fault cut short is dropped with what was done: a retry could only fail the same way.
            ForgetWaiting();
        }
    }

    private void ForgetWaiting()
    {
        foreach (Change change in _waiting)
        {
            NativeMemory.Free((void*)change.Pixels);
        }

        _waiting.Clear();
    }

    private void RequireOwner()
    {
        if (Environment.CurrentManagedThreadId != _owner)
        {
            throw new InvalidOperationException(
                "The graphics device is used on the thread that made its window, and on no other.");
        }
    }

    /// <summary>New pixels for part of an image, or with none, the image's end.</summary>
    private readonly record struct Change(DeviceImage Image, PixelArea Area, nint Pixels, int Count);
}
