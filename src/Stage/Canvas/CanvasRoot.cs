using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>
/// A root above the widget kit and the game, which the kit's input switch does not reach. It is painted in the order of
/// its hierarchy, and a finger that comes down on a widget of it that catches touches is seen by nothing below.
/// </summary>
public sealed class CanvasRoot : WidgetRoot
{
    private const int LowestCameraOrder = 100;

    /// <summary>Among canvases, a higher one is in front.</summary>
    public int SortOrder { get; set; }

    internal override bool IsCanvas => true;

    internal override void FindHits(Vector2 screen, List<TouchHit> hits)
    {
        Vector3 world = ScreenToWorld(screen);
        foreach (Widget widget in AllInChildren<Widget>())
        {
            if (widget is { CatchesTouches: true, IsEnabled: true, Scope.CatchesTouches: true }
                && widget.Scope.Root == this
                && (widget.Scope.Clip?.Contains(world.XY) ?? true)
                && Holds(widget, world))
            {
                hits.Add(new TouchHit(widget.Entity, widget.Order));
            }
        }
    }

    internal override void Arrange()
    {
        Camera.Order = LowestCameraOrder + SortOrder;
        base.Arrange();
    }

    private static bool Holds(Widget widget, Vector3 world) =>
        Matrix4x4.Invert(widget.Transform.LocalToWorld, out Matrix4x4 toLocal)
        && Rect.Around(widget.Area.Center, widget.Size + new Vector2(2 * widget.TouchPadding))
            .Contains(Vector3.Transform(world, toLocal).XY);
}
