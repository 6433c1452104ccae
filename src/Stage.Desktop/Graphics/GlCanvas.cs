/*
 * Makes a framebuffer over one RGBA renderbuffer of eight bits a channel. The GL context must be
 * current on the calling thread, both to create it and to dispose of it.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop.Graphics;

/// <summary>Somewhere to draw other than a window.</summary>
internal sealed class GlCanvas : IDisposable
{
    private readonly GL _gl;
    private readonly uint _pixels;

    public GlCanvas(GL gl, int width, int height)
    {
        _gl = gl;
        Size = (width, height);
        _pixels = gl.GenRenderbuffer();
        // The storage call works on whatever is bound, so the binding has to come first.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _pixels);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        Framebuffer = gl.GenFramebuffer();
        // Still bound when the constructor returns, so drawing lands here until another
        // framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Colour is the only attachment, so there is no depth or stencil to test against.
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            _pixels);
    }

    public uint Framebuffer { get; }

    /// <summary>The renderbuffer drawn into, which contexts that share this one can read.</summary>
    public uint Pixels => _pixels;

    public (int Width, int Height) Size { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_pixels);
    }
}
