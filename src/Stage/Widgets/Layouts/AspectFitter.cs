namespace Stage.Widgets;

/// <summary>
/// Sizes the entity's widget to its frame (see <see cref="Anchors"/>) without changing its proportions.
/// </summary>
public sealed class AspectFitter : Component, IArranged
{
    /// <summary>Width over height. Left at 0, it is taken from the widget.</summary>
    public float Ratio { get; set; }

    /// <summary>Whether the widget covers the whole frame, as a backdrop does, or fits inside it.</summary>
    public bool Covers { get; set; }

    void IArranged.BeforeWidgets(ref WidgetScope scope)
    {
        if (!IsEnabled || Get<Widget>() is not { } widget)
        {
            return;
        }

        if (Ratio == 0 && widget.Height > 0)
        {
            Ratio = (float)widget.Width / widget.Height;
        }

        if (Ratio > 0 && float.IsFinite(Ratio))
        {
            Rect frame = Widget.FrameAround(Transform);
            float height = (frame.Width / Ratio > frame.Height) == Covers ? frame.Width / Ratio : frame.Height;
            widget.Size = new Vector2(height * Ratio, height) + new Vector2(Covers ? 0.49f : 0);
            Transform.LocalPosition = (frame.Center - widget.Area.Center).WithZ(Transform.LocalPosition.Z);
        }
    }
}
