using Stage.Animation;

namespace Stage.Rendering;

/// <summary>
/// Something that cameras draw. There is no depth buffer: renderers are painted by queue, then by order, then from far
/// to near, and when all that is equal in the order in which they were constructed.
/// </summary>
public abstract class Renderer : Component, ITinted
{
    private const string OwnCopySuffix = " (Instance)";

    private static long _count;

    [NotCloned]
    private Material? _ownMaterial;

    public Color Tint { get; set; } = Color.White;

    /// <summary>One of <see cref="DrawQueue"/>, or a number between them.</summary>
    public int Queue { get; set; } = DrawQueue.Standing;

    public long Order { get; set; }

    /// <summary>Sorts it as if it were this many world units nearer.</summary>
    public float Bias { get; set; }

    /// <summary>May be shared with other renderers, who then see every change to it.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// A material of this renderer alone. On first use it is copied from the shared one and replaces it.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
            {
                Material = _ownMaterial = Material?.Copy() ?? new Material();
                _ownMaterial.Name += _ownMaterial.Name.EndsWith(OwnCopySuffix, StringComparison.Ordinal)
                    ? ""
                    : OwnCopySuffix;
            }

            return _ownMaterial;
        }
    }

    /// <summary>The box round what is drawn, in the entity's own space.</summary>
    public virtual Bounds LocalBounds => default;

    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The order that is sorted by, for renderers that work theirs out.</summary>
    public virtual long DrawOrder => Order;

    Color ITinted.Color
    {
        get => Tint;
        set => Tint = value;
    }

    /// <summary>A clone keeps its original's, so that its parts stack as they were written.</summary>
    internal long Serial { get; } = ++_count;

    /// <summary>Settles the order among clones: the one enabled last is on top.</summary>
    internal long Arrival { get; private set; }

    internal int CastIndex { get; set; }

    internal int ShownQueue => Material?.Queue ?? Queue;

    internal Color ShownTint => Material is null ? Tint : Tint * Material.ShownColor;

    /// <summary>Asks for the art that it will need, while it may be inactive or out of view.</summary>
    public virtual void Prepare(Painter painter)
    {
    }

    internal virtual bool IsSeenThrough(Lens lens) => true;

    /// <summary>How much nearer than <paramref name="origin"/> it is sorted, for a camera looking that way.</summary>
    internal virtual float Nearness(Vector3 origin, Vector3 ahead) =>
        Bias - Vector3.Dot(Transform.Position - origin, ahead);

    internal void DrawWith(Painter painter) => Draw(painter);

    /// <summary>Called for each camera that sees it. It must change nothing that the game can notice.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnabled()
    {
        Arrival = ++_count;
        Cast.Current.Add(this);
    }

    protected override void OnDisabled() => Cast.Current.Remove(this);
}
