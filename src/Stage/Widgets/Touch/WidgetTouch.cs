using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>A finger that came down on something of the interface.</summary>
public sealed class WidgetTouch
{
    internal WidgetTouch(int id, Vector2 position, WidgetRoot root, Entity target)
    {
        Id = id;
        Position = PressPosition = position;
        Root = root;
        Target = target;
    }

    public int Id { get; }

    /// <summary>On the screen, in pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; }

    public WidgetRoot Root { get; }

    public Camera Camera => Root.Camera.Camera;

    /// <summary>The entity whose receivers hear this touch.</summary>
    public Entity Target { get; }

    public Vector3 WorldPosition => Root.ScreenToWorld(Position);

    /// <summary>From the press to where the finger is, in units of the root.</summary>
    public Vector2 Travel => (Position - PressPosition) * Root.UnitsPerPixel;

    public bool IsDragging { get; internal set; }

    /// <summary>The touch was taken away, by a pause or the input switch, and not ended by the player.</summary>
    public bool IsCancelled { get; internal set; }

    internal bool MayClick { get; private set; } = true;

    internal ITouchReceiver[] Receivers { get; init; } = [];

    public void CancelClick() => MayClick = false;
}
