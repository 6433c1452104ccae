using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>While enabled, clips everything below its entity to the rectangle of the entity's widget.</summary>
public sealed class CanvasMask : Component, IArranged
{
    void IArranged.AfterWidgets(ref WidgetScope scope)
    {
        if (IsEnabled && Get<Widget>() is { } widget)
        {
            scope.ClipTo(widget.WorldArea);
        }
    }
}
