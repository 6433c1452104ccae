/*
 * Keeps the marks that Sketch adds and draws them with each frame. World and screen marks are
 * painted after a camera's renderers, through Paint, while AmongThings marks go through a renderer
 * with its own place in the queue. Both paths read the list through CurrentMarks, which first
 * drops what has expired.
 */
namespace Stage.Rendering;

/// <summary>Holds one game's <see cref="Sketch"/> marks.</summary>
internal sealed class SketchPad
{
    private const float LinePixels = 2;

    private readonly List<SketchMark> _marks = [];
    private double _tidiedAt = -1;
    private Underlay? _underlay;

    public void Add(SketchMark mark)
    {
        CurrentMarks().Add(mark);
        if (mark.Space == SketchSpace.AmongThings && !_underlay.IsAlive())
        {
            _underlay = Entity.Create("Sketch").Add(new Underlay(this) { Queue = DrawQueue.Standing - 1 });
            _underlay.Entity.KeepAcrossLoads();
        }
    }

    public List<SketchMark> CurrentMarks()
    {
        // Sweeps once per clock value. A mark of zero seconds has Until equal to the time it was
        // added, so the strict comparison keeps it until the clock moves on.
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
        // With no main camera, whichever camera is being painted counts as main.
        var isMain = camera == (Camera.Main ?? camera);
        foreach (var mark in CurrentMarks())
        {
            if (mark.Space == SketchSpace.World && isMain)
            {
                Paint(painter, mark);
            }
            else if (mark.Space == SketchSpace.Screen && isTop)
            {
                // The painter takes world points, so pixels are turned into points at depth 1
                // before this camera.
                Vector3 InWorld(Vector3 point) => camera.ScreenToWorld(point.WithZ(1));
                var third = mark.C is { } corner ? InWorld(corner) : (Vector3?)null;
                Paint(painter, mark with { A = InWorld(mark.A), B = InWorld(mark.B), C = third });
            }
        }
    }

    private static void Paint(Painter painter, SketchMark mark)
    {
        Vertex Corner(Vector3 point) => new(point, default, mark.Color);

        if (mark.C is { } third)
        {
            painter.Triangles([Corner(mark.A), Corner(mark.B), Corner(third)], [0, 1, 2], Matrix4x4.Identity);
            return;
        }

        // Converts pixels to world units at A's depth: at 100 pixels per unit the width is 0.02. B
        // gets the same width, whatever its depth.
        var width = LinePixels / painter.Lens.PixelsPerUnit(painter.Lens.Project(mark.A).Z);
        painter.Line(mark.A, mark.B, width, mark.Color);
    }

    /// <summary>Takes a place in the paint order for the marks that can be hidden.</summary>
    private sealed class Underlay(SketchPad pad) : Renderer
    {
        protected override void Draw(Painter painter)
        {
            foreach (var mark in pad.CurrentMarks())
            {
                if (mark.Space == SketchSpace.AmongThings)
                {
                    Paint(painter, mark);
                }
            }
        }
    }
}
