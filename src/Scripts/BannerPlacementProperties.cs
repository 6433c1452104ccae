/// <summary>Where the preview of the banner is tied to the screen, as shares of its width and height.</summary>
public sealed record BannerPlacementProperties
{
    public Vector2 TopCenterPivot { get; } = new(0.5f, 1);

    public Vector2 TopCenterAnchorMin { get; } = new(0.5f, 1);

    public Vector2 TopCenterAnchorMax { get; } = new(0.5f, 1);

    public Vector2 BottomCenterPivot { get; } = new(0.5f, 0);

    public Vector2 BottomCenterAnchorMin { get; } = new(0.5f, 0);

    public Vector2 BottomCenterAnchorMax { get; } = new(0.5f, 0);
}
