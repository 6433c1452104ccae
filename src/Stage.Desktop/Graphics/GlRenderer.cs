using System.Diagnostics;
using Silk.NET.OpenGL;
using Stage.Rendering;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;

namespace Stage.Desktop.Graphics;

/// <summary>Draws one game with OpenGL 3.3. What it holds goes when its context does.</summary>
/// <remarks>
/// Without a graphics card the rasteriser compiles code for each mix of shader, blending and kind of image the first
/// time it fills with it, which can take a few frames' time. So each frame shown after the first also draws specks with
/// more of the mixes that a frame can ask for, before it clears the screen. Under the title they are soon all met, and
/// no later frame waits for one. Finishing meets the rest at once.
/// </remarks>
internal sealed unsafe class GlRenderer
{
    public const uint WindowFramebuffer = 0;

    // A mix costs the drawing thread 20 to 60 ms the first time, and about 5 where the driver has kept its code from
    // the last run; so a frame meets one, or as many as fit in this time, and the title lasts long enough for all 52.
    private static readonly TimeSpan MeetingTime = TimeSpan.FromMilliseconds(8);

    // What the specks are drawn on when no frame is waiting to be cleared: pixels of the kind that an offscreen
    // surface has, in a square big enough for a speck to cover some.
    private const int SpeckCanvasSide = 256;

    private readonly GL _gl;
    private readonly Dictionary<ShaderFeatures, GlProgram> _programs = [];
    private readonly Dictionary<DeviceImage, uint> _textures = [];
    private readonly IEnumerator<Mix> _unmet;
    private PixelLayout _layout;
    private int _height;
    private bool _hasShown;
    private bool _hasMetAll;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeVertices();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        _unmet = EveryMix().GetEnumerator();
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
        _layout = default;
        using var canvas = new GlCanvas(_gl, list.Width, list.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Framebuffer);
        Draw(list);
        _gl.ReadPixels(0, 0, (uint)list.Width, (uint)list.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>
    /// Draws a frame to be shown. The code for a mix also depends on the kind of pixels it fills, so they are met here.
    /// </summary>
    internal void DrawInto(uint framebuffer, DrawList list, PixelLayout layout = default)
    {
        _layout = layout;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        // The first picture is not kept waiting.
        if (_hasShown && !_hasMetAll)
        {
            long start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < MeetingTime && MeetNext())
            {
            }
        }

        Draw(list);
        _hasShown = true;
    }

    /// <summary>Meets every mix that no frame has met yet.</summary>
    internal void MeetTheRest()
    {
        if (_hasMetAll)
        {
            return;
        }

        using var canvas = new GlCanvas(_gl, SpeckCanvasSide, SpeckCanvasSide);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Framebuffer);
        _gl.Viewport(0, 0, SpeckCanvasSide, SpeckCanvasSide);
        while (MeetNext())
        {
        }
    }

    /// <summary>Meets one more mix, unless all have been met.</summary>
    private bool MeetNext()
    {
        _hasMetAll = _hasMetAll || !_unmet.MoveNext();
        if (!_hasMetAll)
        {
            Meet(_unmet.Current);
        }

        return !_hasMetAll;
    }

    private void Draw(DrawList list)
    {
        _height = list.Height;
        _gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        _gl.Disable(EnableCap.ScissorTest);
        Color background = list.Background;
        (float first, float third) = _layout.BlueFirst ? (background.B, background.R) : (background.R, background.B);
        _gl.ClearColor(first, background.G, third, 1);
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

    /// <summary>
    /// Every mix that a batch can ask for, the likeliest first, with small images of each kind: clamped with sides that
    /// are powers of two, as atlas pages are, or not, as single pictures are, and repeating. Fog lies only on pictures,
    /// repeating pictures only on the ground in perspective, and masks only over batches that are even.
    /// </summary>
    /// <remarks>The repeating image is large enough for its mipmaps to be made as those of real pictures are.</remarks>
    private IEnumerable<Mix> EveryMix()
    {
        DeviceImage[] images = [new(2, 2), new(3, 3), new(64, 64, repeats: true)];
        ShaderFeatures[] evenOrNot = [ShaderFeatures.Even, ShaderFeatures.None];
        ShaderFeatures[] tintOrNot = [ShaderFeatures.Tint, ShaderFeatures.None];
        ShaderFeatures[] fogOrNot = [ShaderFeatures.Fog, ShaderFeatures.None];
        foreach (bool isOpaque in new[] { false, true })
        {
            foreach (var (even, tint) in evenOrNot.SelectMany(even => tintOrNot.Select(tint => (even, tint))))
            {
                yield return new Mix(even | tint, new DrawState { IsOpaque = isOpaque });
                foreach (DeviceImage image in images.Where(image => even == ShaderFeatures.None || !image.Repeats))
                {
                    foreach (ShaderFeatures fog in fogOrNot)
                    {
                        var state = new DrawState { Image = image, IsOpaque = isOpaque };
                        yield return new Mix(ShaderFeatures.Image | even | tint | fog, state);
                    }
                }
            }
        }

        foreach (var (image, tint) in images[..2].SelectMany(image => tintOrNot.Select(tint => (image, tint))))
        {
            var state = new DrawState { Image = image, Mask = images[1] };
            yield return new Mix(ShaderFeatures.Image | ShaderFeatures.Mask | ShaderFeatures.Even | tint, state);
        }
    }

    /// <summary>Draws a speck in the corner with a mix, for the frame's clearing to wipe out.</summary>
    private void Meet(Mix mix)
    {
        foreach (DeviceImage? image in (ReadOnlySpan<DeviceImage?>)[mix.State.Image, mix.State.Mask])
        {
            if (image is not null && !_textures.ContainsKey(image))
            {
                Upload(image, new PixelArea(0, 0, image.Width, image.Height), new Rgba[image.Width * image.Height]);
            }
        }

        const float Corner = -1, Speck = 0.02f;
        ReadOnlySpan<DrawVertex> speck =
        [
            new(new Vector3(Corner, Corner, 1), Vector2.Zero, 0, Rgba.From(Vector4.One)),
            new(new Vector3(Corner + Speck, Corner, 1), Vector2.UnitX, 0, Rgba.From(Vector4.One)),
            new(new Vector3(Corner, Corner + Speck, 1), Vector2.UnitY, 0, Rgba.From(Vector4.One)),
            new(new Vector3(Corner + Speck, Corner + Speck, 1), Vector2.One, 0, Rgba.From(Vector4.One)),
        ];
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        _gl.BufferData(BufferTargetARB.ArrayBuffer, speck, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, BufferUsageARB.StreamDraw);
        Apply(mix.Features, mix.State);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)corners.Length, DrawElementsType.UnsignedInt, null);
    }

    private void Apply(in DrawBatch batch) => Apply(GlProgram.FeaturesOf(batch), batch.State);

    private void Apply(ShaderFeatures features, in DrawState state)
    {
        if (!_programs.TryGetValue(features, out GlProgram? program))
        {
            _programs[features] = program = new GlProgram(_gl, features);
        }

        program.Use(state, _layout);
        Bind(GlProgram.MaskUnit, state.Mask);
        Bind(GlProgram.ImageUnit, state.Image);
        Switch(EnableCap.Blend, !state.IsOpaque);
        Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            int bottom = _layout.RowsGoDown ? _height - clip.Y - clip.Height : clip.Y;
            _gl.Scissor(clip.X, bottom, (uint)clip.Width, (uint)clip.Height);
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

    private readonly record struct Mix(ShaderFeatures Features, DrawState State);
}
