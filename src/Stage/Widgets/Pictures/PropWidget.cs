using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// Gives things of the world, such as a puppet or particles, a place among widgets: its depth, its fade and its
/// clipping. They go below it, scaled by <see cref="Picture.UnitsPerWorldUnit"/>.
/// </summary>
public sealed class PropWidget : Widget
{
    internal override void Arrange(ref WidgetScope scope, int sequence)
    {
        base.Arrange(ref scope, sequence);
        SortGroup group = Get<SortGroup>() ?? Entity.Add<SortGroup>();
        group.Queue = Queue;
        group.Order = Order;
        group.Clip = scope.Clip;
        group.Tint = scope.Tint * Color.WithAlpha(1);
    }
}
