namespace Stage.Widgets;

/// <summary>
/// A layer of widgets that is sorted and faded as one. Its depth adds to that of the panel it is in, and it lies in
/// front of that panel's own widgets unless its depth is negative.
/// </summary>
public class Panel : Widget
{
    /// <summary>Nothing below the panel is seen or touched outside its rectangle.</summary>
    public bool Clips { get; set; }

    private protected override int DepthInPanel => short.MinValue;

    internal override void Arrange(ref WidgetScope scope, int sequence)
    {
        scope.PanelDepth += Depth;

        // A canvas is painted in the order of its hierarchy, panels or not.
        if (!scope.Root.IsCanvas)
        {
            scope.PanelSequence = sequence;
        }

        base.Arrange(ref scope, sequence);
        if (Clips)
        {
            scope.ClipTo(WorldArea);
        }
    }
}
