using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// Shows a <see cref="WidgetRoot"/>. While one of these on an active entity is disabled, the whole widget kit
/// takes no touches; drawing goes on.
/// </summary>
public sealed class WidgetCamera : Component
{
    /// <summary>What <see cref="CurrentTouchId"/> is outside a touch notification.</summary>
    public const int NoTouch = -100;

    /// <summary>How far the camera sees in front of the widget plane and behind it, in world units.</summary>
    internal const float Reach = 10;

    /// <summary>The touch that a receiver is being told about, or null.</summary>
    public static WidgetTouch? CurrentTouch => WidgetSystem.Current.Router.Current;

    public static int CurrentTouchId => CurrentTouch?.Id ?? NoTouch;

    /// <summary>Above the world's cameras. A higher one is drawn later and touched first.</summary>
    public int Order { get; set; } = 10;

    public Camera Camera => Get<Camera>() ?? Entity.Add<Camera>();

    /// <summary>Hears every press (true) and release (false) on this camera's root, before the entity does.</summary>
    public Action<Entity, bool>? PressListener { get; set; }

    internal void Frame(WidgetRoot root)
    {
        Camera camera = Camera;
        camera.IsOrthographic = true;
        camera.HalfHeight = root.Area.Height / 2 * root.Transform.WorldScale.Y;
        camera.Near = -Reach;
        camera.Far = Reach;
        camera.Order = Order;
        camera.Realm = root.Transform;
    }
}
