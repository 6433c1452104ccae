using Stage.Animation;
using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// A rectangle of the interface. This plain kind draws nothing: it carries anchors, gives a frame to those below it,
/// and fades them with its alpha. Within one panel a higher depth is in front, then the later in the hierarchy.
/// </summary>
public class Widget : Renderer, ITinted
{
    private protected const float FaintestAlpha = 0.004f;

    // The drawing order packs four numbers: panel depth, panel sequence, depth and sequence.
    private const long OrderStep = 1 << 16;

    private int? _width;
    private int? _height;
    private Vector2? _pivot;

    [NotCloned]
    private Vector2? _anchoredAt;

    [NotCloned]
    private WidgetScope _scope;

    /// <summary>Until it is set, the width of what the widget shows.</summary>
    public int Width
    {
        get => _width ?? (int)MathF.Round(NaturalSize.X);
        set => _width = Math.Max(value, 0);
    }

    /// <summary>Until it is set, the height of what the widget shows.</summary>
    public int Height
    {
        get => _height ?? (int)MathF.Round(NaturalSize.Y);
        set => _height = Math.Max(value, 0);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = ((int)MathF.Round(value.X), (int)MathF.Round(value.Y));
    }

    /// <summary>The point of the rectangle that sits on the entity: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? NaturalPivot;
        set => _pivot = value;
    }

    /// <summary>Its alpha also fades everything below the widget.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public int Depth { get; set; }

    public Anchors? Anchors { get; set; }

    /// <summary>On a canvas, whether the rectangle stops touches. The kit uses colliders instead.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>On a canvas, how far beyond the rectangle touches are still caught.</summary>
    public float TouchPadding { get; set; }

    /// <summary>The rectangle in the entity's own space.</summary>
    public Rect Area => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle of the world that holds the widget.</summary>
    public Rect WorldArea => Area.Transformed(Transform.LocalToWorld);

    /// <summary>The alpha with all the fades above it, as of the last layout.</summary>
    public float ShownAlpha => _scope.Tint.A;

    public override Bounds LocalBounds => new(Area.Center.WithZ(0), Size.WithZ(0));

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Revision { get; private set; }

    internal ref readonly WidgetScope Scope => ref _scope;

    private protected bool HasOwnWidth => _width.HasValue;

    private protected bool HasOwnHeight => _height.HasValue;

    private protected virtual int DepthInPanel => Depth;

    private protected virtual Vector2 NaturalSize => Vector2.Zero;

    private protected virtual Vector2 NaturalPivot => new(0.5f);

    /// <summary>Makes the widget look up and measure what it shows again.</summary>
    public void MarkChanged() => Revision++;

    /// <summary>Puts the widget on whole units, at the scale of 1.</summary>
    public virtual void MakePixelPerfect()
    {
        Transform.LocalPosition = Vector3.Round(Transform.LocalPosition);
        Transform.LocalScale = Vector3.CopySign(Vector3.One, Transform.LocalScale);
    }

    /// <summary>Puts the widget where its anchors say, at once, wherever it has been moved since.</summary>
    public void RefreshAnchors()
    {
        _anchoredAt = null;
        FollowAnchors();
    }

    /// <summary>The rectangle that the entity's anchors and fitters work within, in its parent's space.</summary>
    internal static Rect FrameAround(Transform transform, bool isScreen = false)
    {
        for (Transform? level = transform; level is not null; level = level.Parent)
        {
            if (!isScreen && level != transform && level.Get<Widget>() is { } above)
            {
                above.FollowAnchors();
                if (above.Size != Vector2.Zero)
                {
                    return above.Area;
                }
            }

            if (level.Get<WidgetRoot>() is { } root)
            {
                return root.Area;
            }
        }

        return default;
    }

    internal virtual void Arrange(ref WidgetScope scope, int sequence)
    {
        FollowAnchors();
        scope.Tint = scope.Tint.WithAlpha(scope.Tint.A * Scalar.Clamp01(Alpha));
        _scope = scope;
        long panelOrder = scope.PanelDepth * OrderStep + scope.PanelSequence;
        Order = (panelOrder * OrderStep + DepthInPanel) * OrderStep + sequence;
    }

    internal bool IsShownAt(Vector3 world) => ShownAlpha > FaintestAlpha && (_scope.Clip?.Contains(world.XY) ?? true);

    private protected void TakeNaturalSize() => _width = _height = null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WidgetSystem.Current.HasNewcomers = true;
    }

    protected sealed override void Draw(Painter painter)
    {
        if (ShownAlpha <= FaintestAlpha)
        {
            return;
        }

        if (_scope.Clip is { } clip)
        {
            painter.Clip(clip);
        }

        Paint(painter, Transform.LocalToWorld * _scope.Warp, _scope.Tint * Color.WithAlpha(1));
    }

    private protected virtual void Paint(Painter painter, in Matrix4x4 toWorld, Color color)
    {
    }

    private void FollowAnchors()
    {
        if (Anchors is null)
        {
            return;
        }

        Rect span = Anchors.Within(FrameAround(Transform, Anchors.ToScreen));
        if (span.Width > 0)
        {
            Width = (int)MathF.Ceiling(span.Width - 0.01f);
        }

        if (span.Height > 0)
        {
            Height = (int)MathF.Ceiling(span.Height - 0.01f);
        }

        Vector2 place = span.Min + span.Size * Pivot;
        if (place != _anchoredAt)
        {
            MoveWithAnchors(place);
        }
    }

    /// <summary>A widget that has slid away from its anchors stays as far from them when they move.</summary>
    private void MoveWithAnchors(Vector2 place)
    {
        Vector3 shift = (place - (_anchoredAt ?? Transform.LocalPosition.XY)).WithZ(0);
        Transform.LocalPosition += shift;
        if (_anchoredAt is not null && Get<PositionTweener>() is { } slide)
        {
            slide.From += shift;
            slide.To += shift;
        }

        _anchoredAt = place;
    }
}
