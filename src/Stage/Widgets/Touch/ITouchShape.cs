namespace Stage.Widgets;

/// <summary>A flat shape that, while enabled, catches the kit's touches for a receiver on its own entity.</summary>
public interface ITouchShape
{
    bool Contains(Vector2 world);
}
