using Silk.NET.OpenGL;
using Stage.Rendering;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;

namespace Stage.Desktop.Graphics;

/// <summary>Draws one game with OpenGL 3.3. What it holds goes when its context does.</summary>
internal sealed unsafe class GlRenderer
{
    public const uint WindowFramebuffer = 0;

    private readonly GL _gl;
    private readonly Dictionary<ShaderFeatures, GlProgram> _programs = [];
    private readonly Dictionary<DeviceImage, uint> _textures = [];

    public GlRenderer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeVertices();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    public void Upload(DeviceImage image, PixelArea area, ReadOnlySpan<Rgba> pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _textures.TryGetValue(image, out uint known) ? known : Create(image));
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (image.Repeats)
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    public void Release(DeviceImage image)
    {
        if (_textures.Remove(image, out uint texture))
        {
            _gl.DeleteTexture(texture);
        }
    }

    public void Capture(DrawList list, Span<Rgba> pixels)
    {
        using var canvas = new GlCanvas(_gl, list.Width, list.Height);
        DrawInto(canvas.Framebuffer, list);
        _gl.ReadPixels(0, 0, (uint)list.Width, (uint)list.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    internal void DrawInto(uint framebuffer, DrawList list)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            Apply(batch);
            void* firstIndex = (void*)(batch.FirstIndex * sizeof(int));
            _gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, firstIndex);
        }
    }

    private void DescribeVertices()
    {
        ReadOnlySpan<(int Count, bool IsBytes)> attributes = [(3, false), (2, false), (1, false), (4, true)];
        int offset = 0;
        for (int index = 0; index < attributes.Length; index++)
        {
            (int count, bool isBytes) = attributes[index];
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            _gl.EnableVertexAttribArray((uint)index);
            _gl.VertexAttribPointer(
                (uint)index, count, type, normalized: isBytes, (uint)sizeof(DrawVertex), (void*)offset);
            offset += count * (isBytes ? sizeof(byte) : sizeof(float));
        }
    }

    private uint Create(DeviceImage image)
    {
        uint texture = _textures[image] = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var wrap = image.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = image.Repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
        return texture;
    }

    private void Apply(in DrawBatch batch)
    {
        DrawState state = batch.State;
        ShaderFeatures features = GlProgram.FeaturesOf(batch);
        if (!_programs.TryGetValue(features, out GlProgram? program))
        {
            _programs[features] = program = new GlProgram(_gl, features);
        }

        program.Use(state);
        Bind(GlProgram.MaskUnit, state.Mask);
        Bind(GlProgram.ImageUnit, state.Image);
        Switch(EnableCap.Blend, !state.IsOpaque);
        Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            _gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        }
    }

    private void Bind(int unit, DeviceImage? image)
    {
        if (image is not null)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, _textures[image]);
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }
}
