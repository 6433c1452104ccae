using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>A label that obeys tags, and stops touches when a component beside it listens for them.</summary>
public sealed class CanvasText : Label
{
    public CanvasText(string text = "")
        : base(text) => HasTags = true;

    protected override void Begin() => CatchesTouches |= Get<ITouchReceiver>() is not null;
}
