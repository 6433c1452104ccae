using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// The top of a tree of widgets. Below it lengths are interface units, with (0, 0) in the middle of the screen.
/// Several roots may share one place in the world: each is drawn and touched through its own camera alone.
/// </summary>
public class WidgetRoot : Component
{
    public const int DesignHeight = 720;

    private const int DragLayerDepth = 900;

    [NotCloned]
    private WidgetCamera? _camera;
    private Transform? _dragLayer;

    /// <summary>
    /// The kit's active roots, also those of a scene that is just loading. Canvases are not among them.
    /// </summary>
    public static IEnumerable<WidgetRoot> Active => Entity.FindComponents<WidgetRoot>().Where(root => !root.IsCanvas);

    public RootScaling Scaling { get; set; }

    public int Height { get; set; } = DesignHeight;

    /// <summary>A window narrower than 4:3 shows more height, so that nothing is cut off at its sides.</summary>
    public int MinimumWidth { get; set; } = 960;

    /// <summary>The screen, in this root's units.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Screen.Size * UnitsPerPixel);

    public float UnitsPerPixel => Scaling == RootScaling.Pixels
        ? 1
        : MathF.Max((float)Height / Screen.Height, (float)MinimumWidth / Screen.Width);

    /// <summary>The camera on this entity, below it or above it. A root that finds none adds its own.</summary>
    public WidgetCamera Camera => _camera ??=
        GetInChildren<WidgetCamera>(includeInactive: true)
        ?? (IsCanvas ? null : GetInParents<WidgetCamera>(includeInactive: true))
        ?? Entity.Add<WidgetCamera>();

    /// <summary>The panel above all others, which holds whatever is being dragged.</summary>
    public Transform DragLayer
    {
        get
        {
            if (!_dragLayer.IsAlive())
            {
                var layer = new Entity("Drag Layer") { Layer = Entity.Layer };
                layer.Add(new Panel { Depth = DragLayerDepth });
                layer.Transform.SetParent(Transform, keepWorld: false);
                _dragLayer = layer.Transform;
            }

            return _dragLayer;
        }
    }

    internal virtual bool IsCanvas => false;

    /// <summary>The point of the world's widget plane that a point of the screen shows.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) =>
        Transform.PointToWorld(((screen - Screen.Size / 2) * UnitsPerPixel).WithZ(0));

    public Vector2 WorldToScreen(Vector3 world) => Transform.PointToLocal(world).XY / UnitsPerPixel + Screen.Size / 2;

    /// <summary>Lists what would catch a touch at a point of the screen.</summary>
    internal virtual void FindHits(Vector2 screen, List<TouchHit> hits) => ColliderHits.Find(this, screen, hits);

    /// <summary>Fits the camera to the screen, then places, fades and orders everything below.</summary>
    internal virtual void Arrange()
    {
        Camera.Frame(this);
        var scope = new WidgetScope(this);
        int sequence = 0;
        Arrange(Entity, scope, ref sequence);
    }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.One / Picture.UnitsPerWorldUnit;
        Entity.Layer = Entity.Layer == 0 ? Layers.Interface : Entity.Layer;
        Camera.Entity.Layer = Entity.Layer;
        Camera.Frame(this);
    }

    protected override void OnEnabled() => WidgetSystem.Current.Add(this);

    protected override void OnDisabled() => WidgetSystem.Current.Remove(this);

    private void Arrange(Entity entity, WidgetScope scope, ref int sequence)
    {
        IReadOnlyList<Component> components = entity.Components;
        for (int index = 0; index < components.Count; index++)
        {
            (components[index] as IArranged)?.BeforeWidgets(ref scope);
        }

        for (int index = 0; index < components.Count; index++)
        {
            (components[index] as Widget)?.Arrange(ref scope, ++sequence);
        }

        for (int index = 0; index < components.Count; index++)
        {
            (components[index] as IArranged)?.AfterWidgets(ref scope);
        }

        IReadOnlyList<Transform> children = entity.Transform.Children;
        for (int index = 0; index < children.Count; index++)
        {
            Entity child = children[index].Entity;
            if (child.IsActiveInWorld && child.Get<WidgetRoot>() is null)
            {
                Arrange(child, scope, ref sequence);
            }
        }
    }
}
