using Stage.Widgets;

namespace Content.Interface;

/// <summary>
/// Shrinks a window and lowers it, as little as it can, so that its frames and buttons keep clear of the squares in
/// the screen's top corners that hold the back button, the choice of levels and the other corner buttons. At 16:9 and
/// wider nothing moves; at 16:10 and 4:3 the window gives way. Its parent is the window's middle, which sits in the
/// middle of the screen once it has popped up. A shrunk window's buttons still take a finger across.
/// </summary>
public sealed class ClearOfCorners : Component
{
    /// <summary>No window is made smaller than this, whatever the screen.</summary>
    private const float LeastScale = 0.6f;

    private const float ScaleStep = 0.01f;

    /// <summary>Kept free under the lowest part, since wrists rest along the bottom edge.</summary>
    private const float BottomMargin = 24;

    /// <summary>What must keep clear, in this entity's units at full size.</summary>
    private Rect[] _parts = [];
    private Vector2 _fittedScreen;
    private Vector3 _rest;

    /// <summary>What the window gave way by, for the last screen: 1 and 0 where it did not have to.</summary>
    public (float Scale, float Drop) Fit { get; private set; } = (1, 0);

    protected override void Begin()
    {
        _rest = Transform.LocalPosition;
        _parts = [.. Measure()];
    }

    protected override void LateTick()
    {
        if (GetInParents<WidgetRoot>() is { } root && root.Area.Size != _fittedScreen && _parts.Length > 0)
        {
            _fittedScreen = root.Area.Size;
            Fit = FitInto(root.Area);
            Transform.LocalScale = new Vector3(Fit.Scale);
            Transform.LocalPosition = _rest - new Vector3(0, Fit.Drop, 0);
        }

        // Also for a button that is switched on later, such as the message's OK.
        foreach (TouchArea area in AllInChildren<TouchArea>())
        {
            area.MinimumSize = TouchArea.FingerUnits / Fit.Scale;
        }
    }

    /// <summary>The largest scale, and the least drop at that scale, at which no part meets a corner.</summary>
    private (float Scale, float Drop) FitInto(Rect screen)
    {
        Rect[] corners = [.. Kit.CornerSquares(screen)];
        for (float scale = 1; scale >= LeastScale; scale -= ScaleStep)
        {
            Rect[] placed = [.. _parts.Select(part => Scaled(part, scale))];
            float drop = placed.Where(part => corners.Any(corner => SharesColumn(part, corner)))
                .Select(part => part.Max.Y - corners[0].Y)
                .DefaultIfEmpty(0)
                .Max();
            float room = placed.Min(part => part.Y) - (screen.Y + BottomMargin);
            if (drop <= 0 || drop <= room)
            {
                return (scale, Math.Max(drop, 0));
            }
        }

        return (LeastScale, 0);
    }

    private Rect Scaled(Rect part, float scale) =>
        new((part.X * scale) + _rest.X, (part.Y * scale) + _rest.Y, part.Width * scale, part.Height * scale);

    private static bool SharesColumn(Rect part, Rect corner) => part.X < corner.Max.X && part.Max.X > corner.X;

    /// <summary>
    /// Every frame, heading and button below, in this entity's own units, a button at least a finger across. The
    /// sprigs on a frame's corners are left out: a leaf may brush a corner button.
    /// </summary>
    private IEnumerable<Rect> Measure()
    {
        foreach (Widget widget in AllInChildren<Widget>())
        {
            if (widget.Entity.Get<Button>() is not null)
            {
                Rect area = Local(widget);
                yield return Rect.Around(area.Center, Vector2.Max(area.Size, new Vector2(TouchArea.FingerUnits)));
            }
            else if (widget.Entity.Name is Kit.FrameName or Kit.HeadingName)
            {
                yield return Local(widget);
            }
        }
    }

    private Rect Local(Widget widget)
    {
        Rect area = widget.Area;
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        Vector2[] here = [.. corners.Select(corner =>
            Transform.PointToLocal(widget.Transform.PointToWorld(corner.WithZ(0))).XY)];
        return Rect.Between(here.Aggregate(Vector2.Min), here.Aggregate(Vector2.Max));
    }
}
