/*
 * Pairs a scroll view with the marker whose height StickySystem compares with its own.
 */
using Stage.Widgets;

namespace Velmar.Lumo;

public sealed class StickyScrollView : Component
{
    public ScrollView ScrollRect { get; internal set; } = null!;

    public StickyElement StickyElement { get; internal set; } = null!;
}
