namespace Stage.Widgets;

/// <summary>
/// A sprite that, on its first frame, wipes its own rectangle out of a cover. Keep the original in a template or
/// under an inactive parent, and place copies of it.
/// </summary>
public sealed class Stamp : SpriteWidget
{
    /// <summary>When not set, every wipeable sprite under the stamp's parent.</summary>
    public WipeableSprite? Cover { get; set; }

    protected override void Begin()
    {
        WipeableSprite[] covers = Cover.IsAlive() ? [Cover] : Transform.Parent?.AllInChildren<WipeableSprite>() ?? [];
        foreach (WipeableSprite cover in covers)
        {
            cover.Wipe(WorldArea);
        }
    }
}
