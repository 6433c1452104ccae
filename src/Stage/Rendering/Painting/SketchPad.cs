namespace Stage.Rendering;

/// <summary>Holds one game's <see cref="Sketch"/> marks.</summary>
internal sealed class SketchPad
{
    private const float LinePixels = 2;

    private readonly List<SketchMark> _marks = [];
    private double _tidiedAt = -1;

    public void Add(SketchMark mark) => CurrentMarks().Add(mark);

    public List<SketchMark> CurrentMarks()
    {
        if (_tidiedAt != Clock.Time)
        {
            _tidiedAt = Clock.Time;
            _marks.RemoveAll(static mark => mark.Until < Clock.Time);
        }

        return _marks;
    }

    public void Paint(Painter painter, Camera camera, bool isTop)
    {
        painter.Begin(PaintContext.Plain, DrawQueue.Overlay);
        var isMain = camera == (Camera.Main ?? camera);
        foreach (var mark in CurrentMarks())
        {
            if (mark.Space == SketchSpace.World ? isMain : isTop)
            {
                Paint(painter, camera, mark);
            }
        }
    }

    private static void Paint(Painter painter, Camera camera, SketchMark mark)
    {
        Vector3 InWorld(Vector3 point) => mark.Space == SketchSpace.World ? point : camera.ScreenToWorld(point.WithZ(1));
        Vertex Corner(Vector3 point) => new(InWorld(point), default, mark.Color);

        if (mark.C is { } third)
        {
            painter.Triangles([Corner(mark.A), Corner(mark.B), Corner(third)], [0, 1, 2], Matrix4x4.Identity);
            return;
        }

        var width = LinePixels / painter.Lens.PixelsPerUnit(painter.Lens.Project(InWorld(mark.A)).Z);
        painter.Line(InWorld(mark.A), InWorld(mark.B), width, mark.Color);
    }
}
