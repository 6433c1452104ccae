namespace Stage.Rendering;

/// <summary>
/// What a <see cref="Renderer"/> draws with. Areas are in the XY plane of the matrix given with them. Colours are
/// multiplied by the renderer's tint and material, and by its groups'.
/// </summary>
public sealed partial class Painter
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly DrawList _list;
    private readonly RasterStore _rasters;
    private readonly TextureStore _textures;
    private PaintContext _context;
    private Look _look = Look.Soft;
    private int _queue;
    private DeviceImage? _mask;
    private Vector4 _maskArea;

    internal Painter(Lens lens, DrawList list, RasterStore rasters, TextureStore textures) =>
        (Lens, _list, _rasters, _textures) = (lens, list, rasters, textures);

    internal Lens Lens { get; }

    private bool IsInLandscape => Lens.IsPerspective && DrawQueue.IsInLandscape(_queue);

    /// <summary>Keeps the rest of this renderer's drawing inside a rectangle of the world's XY plane.</summary>
    public void Clip(Rect world) => _context = _context with { Clip = Narrow(_context.Clip, world) };

    /// <summary>
    /// Thins the rest of this renderer's drawing by a mask laid over an area that is upright on screen.
    /// </summary>
    public void Mask(WipeMask mask, in Matrix4x4 toWorld, Rect area)
    {
        var plane = PlaneOf(toWorld);
        var (low, high) = (plane.At(area.Min), plane.At(area.Max));
        var (min, max) = (low.XY / low.Z, high.XY / high.Z);
        _mask = _textures.ImageOf(mask.Texture);
        _maskArea = new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Asks for a picture that is not shown yet, as it would be at its own size under the matrix.</summary>
    public void Prepare(Picture picture, in Matrix4x4 toWorld)
    {
        // Out of view there is no distance to go by. Far away is cheap, and gets sharper as it comes nearer.
        const float CameraHeightsAway = 4;
        const float LeastDistance = 10;
        var distance = Lens.IsPerspective ? Math.Max(Lens.Position.Y * CameraHeightsAway, LeastDistance) : 1;
        var scale = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        _rasters.Prepare(picture, scale * Lens.PixelsPerUnit(distance));
    }

    internal void Paint(Renderer renderer, in PaintContext context)
    {
        Begin(context with { Tint = context.Tint * renderer.ShownTint }, renderer.ShownQueue, renderer.Material?.Look);
        try
        {
            if (_context.Tint.A > 0)
            {
                renderer.DrawWith(this);
            }
        }
        catch (Exception fault)
        {
            renderer.IsEnabled = false;
            Log.Exception(fault);
        }
    }

    internal void Begin(in PaintContext context, int queue, Look? look = null) =>
        (_context, _queue, _look, _mask) = (context, queue, look ?? Look.Soft, null);

    internal PixelArea Narrow(PixelArea? clip, Rect world)
    {
        var outer = clip ?? new PixelArea(0, 0, _list.Width, _list.Height);
        var (outerMin, outerMax) =
            (new Vector2(outer.X, outer.Y), new Vector2(outer.X + outer.Width, outer.Y + outer.Height));
        var min = Vector2.Clamp(Vector2.Round(Lens.ToPixels(Lens.Project(world.Min.WithZ(0)))), outerMin, outerMax);
        var max = Vector2.Clamp(Vector2.Round(Lens.ToPixels(Lens.Project(world.Max.WithZ(0)))), min, outerMax);
        return new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Where the renderer's groups show a world point.</summary>
    private Vector3 Leaned(Vector3 world) => _context.IsLeaning ? Vector3.Transform(world, _context.Lean) : world;

    private void Use(DeviceImage? image, bool isOpaque, bool isEven) => _list.Use(new DrawState
    {
        Image = image,
        IsEven = isEven,
        IsOpaque = isOpaque && _mask is null && _look != Look.Glow,
        Fog = image is not null && IsInLandscape && Lens.FogColor is { } fog ? Rgba.From(fog) : null,
        Clip = _context.Clip,
        Mask = _mask,
        MaskArea = _mask is null ? default : _maskArea,
    });

    /// <summary>A colour as a vertex carries it, tinted, lit, premultiplied and fogged.</summary>
    private Ink InkOf(Color color, float fog, float opacity, bool hasImage)
    {
        color *= _context.Tint;
        var alpha = Scalar.Clamp01(color.A * opacity);
        var clear = new Vector3(color.R, color.G, color.B) * (1 - fog);
        var channels = new Vector4(clear, _look == Look.Glow ? 0 : 1) * Lens.Light * alpha;
        var haze = _look == Look.Glow ? 0 : fog * alpha;
        return hasImage
            ? new Ink(Rgba.From(channels), haze)
            : new Ink(Rgba.From(channels + (Lens.FogColor.GetValueOrDefault() * haze)), 0);
    }

    private readonly record struct Ink(Rgba Color, float Fog)
    {
        public bool IsSolid => Color.A == byte.MaxValue;
    }
}
