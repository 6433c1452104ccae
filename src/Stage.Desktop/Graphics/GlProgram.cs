/*
 * Builds one linked OpenGL program per mix of features by putting a header of defines in front of
 * a shared vertex and fragment source. FeaturesOf turns a batch into its mix, which GlRenderer
 * uses as the key to find or build the program. Before each draw, Use makes the program current
 * and sends the uniforms that vary. Construction and use both need the context current on the
 * calling thread.
 */
using Silk.NET.OpenGL;
using Stage.Rendering;

namespace Stage.Desktop.Graphics;

/// <summary>
/// What a batch needs of its shader. Without a graphics card every unused step costs, so each mix has its own.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Image = 1,
    Fog = 2,
    Mask = 4,
    Tint = 8,
    Even = 16,
}

/// <summary>How the pixels of a drawn picture lie in memory. OpenGL's own rows go up, and red comes first.</summary>
/// <param name="RowsGoDown">Whether the top row comes first, as on a screen.</param>
/// <param name="BlueFirst">Whether each pixel is blue, green, red, alpha, as on most screens.</param>
internal readonly record struct PixelLayout(bool RowsGoDown, bool BlueFirst);

/// <summary>The one shader, compiled for one mix of features.</summary>
internal sealed class GlProgram
{
    /// <summary>
    /// The constructor points the samplers at these units, and GlRenderer binds its textures to
    /// Texture0 plus the same numbers.
    /// </summary>
    public const int ImageUnit = 0;
    public const int MaskUnit = 1;

    /// <summary>
    /// The locations must match the order in which GlRenderer describes its vertices. Clipping
    /// keeps z - 0.1 &gt;= -z, so points nearer than 0.05 are cut off. The mask's coordinates come
    /// from the position before the flip, so they don't depend on the row order.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 point;
        layout(location = 2) in float fogAmount;
        layout(location = 3) in vec4 color;
        uniform vec4 maskArea;
        uniform bool rowsGoDown;
        UV_SPREAD out vec2 uv;
        COLOR_SPREAD out float haze;
        COLOR_SPREAD out vec4 tint;
        noperspective out vec2 maskUv;

        const float nearest = 0.05;

        void main()
        {
            // Nothing tests depth: z is only there to cut off what is behind the camera.
            float y = rowsGoDown ? -position.y : position.y;
            gl_Position = vec4(position.x, y, position.z - 2.0 * nearest, position.z);
            uv = point;
            haze = fogAmount;
            tint = color;
            maskUv = (position.xy / position.z - maskArea.xy) / maskArea.zw;
        }
        """;

    /// <summary>
    /// Fog is scaled by the texel's alpha, so clear texels gain none. The swizzle must come last,
    /// since the steps before it work with red first.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D image;
        uniform sampler2D mask;
        uniform vec3 fogColor;
        uniform bool blueFirst;
        UV_SPREAD in vec2 uv;
        COLOR_SPREAD in float haze;
        COLOR_SPREAD in vec4 tint;
        noperspective in vec2 maskUv;
        out vec4 result;

        void main()
        {
            vec4 texel = IMAGE ? texture(image, uv) : vec4(1.0);
            result = TINT ? texel * tint : texel;
            if (FOG)
            {
                result.rgb += fogColor * (haze * texel.a);
            }

            if (MASK)
            {
                result *= texture(mask, maskUv).a;
            }

            if (blueFirst)
            {
                result = result.bgra;
            }
        }
        """;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _fogColor;
    private readonly int _maskArea;
    private readonly int _rowsGoDown;
    private readonly int _blueFirst;
    /// <summary>
    /// The layout last sent to this program. Its default matches the zeros that uniforms hold after
    /// linking, so a first use with that layout need send nothing.
    /// </summary>
    private PixelLayout _layout;

    public GlProgram(GL gl, ShaderFeatures features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string header = HeaderFor(features);
        Attach(ShaderType.VertexShader, header + VertexSource);
        Attach(ShaderType.FragmentShader, header + FragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_handle)}");
        }

        // Uniform1 writes to the program in use, so this must come before the samplers are set.
        gl.UseProgram(_handle);
        gl.Uniform1(gl.GetUniformLocation(_handle, "image"), ImageUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "mask"), MaskUnit);
        // A uniform that the mix leaves unused may have location -1, and OpenGL ignores writes to
        // that.
        _fogColor = gl.GetUniformLocation(_handle, "fogColor");
        _maskArea = gl.GetUniformLocation(_handle, "maskArea");
        _rowsGoDown = gl.GetUniformLocation(_handle, "rowsGoDown");
        _blueFirst = gl.GetUniformLocation(_handle, "blueFirst");
    }

    /// <summary>
    /// An opaque or blended batch gives the same mix. One with an image, fog and a tint gives 1 | 2
    /// | 8 = 11.
    /// </summary>
    public static ShaderFeatures FeaturesOf(in DrawBatch batch) =>
        (batch.State.Image is null ? ShaderFeatures.None : ShaderFeatures.Image)
        | (batch.State.Fog is null ? ShaderFeatures.None : ShaderFeatures.Fog)
        | (batch.State.Mask is null ? ShaderFeatures.None : ShaderFeatures.Mask)
        | (batch.IsTinted ? ShaderFeatures.Tint : ShaderFeatures.None)
        | (batch.State.IsEven ? ShaderFeatures.Even : ShaderFeatures.None);

    public void Use(in DrawState state, PixelLayout layout)
    {
        _gl.UseProgram(_handle);
        if (layout != _layout)
        {
            _layout = layout;
            _gl.Uniform1(_rowsGoDown, layout.RowsGoDown ? 1 : 0);
            _gl.Uniform1(_blueFirst, layout.BlueFirst ? 1 : 0);
        }

        // Without fog the old colour stays in the program. Channels are scaled from bytes, so 51
        // becomes 0.2.
        if (state.Fog is { } fog)
        {
            _gl.Uniform3(_fogColor, new Vector3(fog.R, fog.G, fog.B) / byte.MaxValue);
        }

        if (state.Mask is not null)
        {
            _gl.Uniform4(_maskArea, state.MaskArea);
        }
    }

    /// <summary>
    /// The version line must open the source, and the blank last line ends the final define before
    /// the shader's own text begins.
    /// </summary>
    private static string HeaderFor(ShaderFeatures features)
    {
        string Switch(ShaderFeatures feature) => features.HasFlag(feature) ? "true" : "false";

        bool isEven = features.HasFlag(ShaderFeatures.Even);
        return $"""
            #version 330 core
            #define IMAGE {Switch(ShaderFeatures.Image)}
            #define FOG {Switch(ShaderFeatures.Fog)}
            #define MASK {Switch(ShaderFeatures.Mask)}
            #define TINT {Switch(ShaderFeatures.Tint)}
            #define UV_SPREAD {(isEven ? "noperspective" : "smooth")}
            #define COLOR_SPREAD {(isEven ? "flat" : "smooth")}

            """;
    }

    /// <summary>
    /// A shader that fails to compile makes the link fail, which the constructor reports. Deleting
    /// only marks the shader while it is attached, so linking still works.
    /// </summary>
    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
