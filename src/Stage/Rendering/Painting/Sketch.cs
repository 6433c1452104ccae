namespace Stage.Rendering;

/// <summary>Developers' lines and triangles, shown for this frame or for some seconds of game time.</summary>
public static class Sketch
{
    private static SketchPad Pad => World.Current.Service<SketchPad>();

    /// <summary>The marks that the next frame will show.</summary>
    public static IReadOnlyList<SketchMark> Marks => Pad.CurrentMarks();

    public static void Line(
        Vector3 from, Vector3 to, Color color, SketchSpace space = SketchSpace.World, float seconds = 0) =>
        Pad.Add(new SketchMark(from, to, null, color, space, Clock.Time + seconds));

    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, SketchSpace space = SketchSpace.World) =>
        Pad.Add(new SketchMark(a, b, c, color, space, Clock.Time));
}

public enum SketchSpace
{
    /// <summary>World points, seen through the main camera.</summary>
    World,

    /// <summary>The same, but over the ground only: whatever stands on it hides them.</summary>
    AmongThings,

    /// <summary>Pixels from the screen's bottom left, over everything.</summary>
    Screen,
}

/// <summary>A line, or with a third corner a triangle.</summary>
public readonly record struct SketchMark(
    Vector3 A, Vector3 B, Vector3? C, Color Color, SketchSpace Space, double Until);
