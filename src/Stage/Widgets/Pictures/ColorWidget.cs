using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>A rectangle of one colour, such as the veil behind a window.</summary>
public sealed class ColorWidget : Widget
{
    public ColorWidget(Color color) => Color = color;

    private protected override void Paint(Painter painter, in Matrix4x4 toWorld, Color color) =>
        painter.Fill(toWorld, Area, color);
}
