using Stage.Rendering;

namespace Tovi.Engine.DebugUtils;

/// <summary>Draws outlines and filled shapes over the game, for developers. Settings stay as last set.</summary>
public sealed partial class DebugDraw
{
    private const string DepthTestingLook = "Debug/Draw3D ZTest";
    private const string OnTopLook = "Debug/Draw3D No ZTest";
    private const string FallbackLook = "Legacy Shaders/Diffuse";

    private static DebugDraw? _instance;

    private readonly Material _depthTestingMaterial;
    private readonly Material _onTopMaterial;
    private RendererType _renderer = RendererType.GL;

    static DebugDraw() => GameStatics.OnReset(() => _instance = null);

    private DebugDraw()
    {
        DebugDrawSettings? settings = Entity.FindComponent<DebugDrawSettings>();
        Material? supplied = settings?.Material ?? (settings?.Shader is { } look ? new Material(look) : null);
        _depthTestingMaterial = supplied ?? MaterialOf(DepthTestingLook);
        _onTopMaterial = supplied ?? MaterialOf(OnTopLook);
    }

    public enum RendererType
    {
        /// <summary>Lines and fills in the world, for this frame.</summary>
        GL,

        /// <summary>Lines and fills in screen pixels, for this frame.</summary>
        GL2D,

        /// <summary>Lines in the world that stay for <see cref="Duration"/>. No fills.</summary>
        DEBUG,

        /// <summary>Lines in the world over everything, for this frame. No fills.</summary>
        GIZMO,
    }

    public static DebugDraw Instance => _instance ??= new DebugDraw();

    public Color Color { get; set; } = Color.White;

    /// <summary>The number of points on a circle.</summary>
    public int EdgeCount { get; set; } = 16;

    /// <summary>How many seconds a line of the <see cref="RendererType.DEBUG"/> renderer stays.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Whether what stands in the world hides the drawing.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>An unknown value changes nothing.</summary>
    public void SetRendererType(RendererType rendererType) =>
        _renderer = Enum.IsDefined(rendererType) ? rendererType : _renderer;

    public void Line(Vector3 start, Vector3 end) => DrawLines([start, end], closed: false);

    /// <summary>Two points make one line, closed or not; fewer make a warning.</summary>
    public void PolyLine(IReadOnlyList<Vector3> points, bool closed)
    {
        if (points.Count < 2)
        {
            Log.Warning($"DebugDraw::PolyLine: Not enough points: {points.Count}");
            return;
        }

        DrawLines(points, closed && points.Count > 2);
    }

    /// <summary>Fills a fan round the first point. One or two points make a line.</summary>
    /// <exception cref="NotImplementedException">The renderer has no fills.</exception>
    public void Polygon(IReadOnlyList<Vector3> points)
    {
        if (points.Count is 1 or 2)
        {
            Line(points[0], points[^1]);
            return;
        }

        if (_renderer is RendererType.DEBUG or RendererType.GIZMO)
        {
            throw new NotImplementedException($"The {_renderer} renderer draws no filled shapes.");
        }

        (Color color, SketchSpace space, _) = Pen();
        for (int index = 1; index < points.Count - 1; index++)
        {
            Sketch.Triangle(points[0], points[index], points[index + 1], color, space);
        }
    }

    private static Material MaterialOf(string lookName) => new(Look.Find(lookName) ?? Look.Find(FallbackLook));

    private void DrawLines(IReadOnlyList<Vector3> points, bool closed)
    {
        (Color color, SketchSpace space, float seconds) = Pen();
        int lineCount = closed ? points.Count : points.Count - 1;
        for (int index = 0; index < lineCount; index++)
        {
            Sketch.Line(points[index], points[(index + 1) % points.Count], color, space, seconds);
        }
    }

    private (Color Color, SketchSpace Space, float Seconds) Pen()
    {
        Material material = DepthTest ? _depthTestingMaterial : _onTopMaterial;
        return _renderer switch
        {
            RendererType.GL => (Color * material.Color, InWorld(material.Look == Look.LinesBehind), 0),
            RendererType.GL2D => (Color * material.Color, SketchSpace.Screen, 0),
            RendererType.DEBUG => (Color, InWorld(DepthTest), Duration),
            _ => (Color, SketchSpace.World, 0),
        };

        static SketchSpace InWorld(bool canBeHidden) => canBeHidden ? SketchSpace.AmongThings : SketchSpace.World;
    }
}
