using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>A button on a canvas. It is touched through the first widget on or below its entity.</summary>
public sealed class CanvasButton : Button
{
    /// <summary>Runs the click's bindings as if it had been tapped.</summary>
    public void Invoke() => Click();
}
