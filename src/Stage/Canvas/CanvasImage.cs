using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>A drawing, or pixels such as a downloaded picture or a video's frame. It stops touches.</summary>
public sealed class CanvasImage : TextureWidget
{
    public CanvasImage(string spriteName = "")
        : base(spriteName) => CatchesTouches = true;
}
