namespace Stage.Widgets;

/// <summary>
/// Scales an entity, whose content was laid out around its origin for a certain size, to suit the screen.
/// </summary>
public sealed class ScreenFitter(float width, float height) : Component, IArranged
{
    /// <summary>When set, it grows until it covers the screen. Otherwise it shrinks until all of it is seen.</summary>
    public bool Covers { get; set; }

    void IArranged.BeforeWidgets(ref WidgetScope scope) => Fit(scope.Root);

    protected override void OnEnabled() => Fit(GetInParents<WidgetRoot>());

    private void Fit(WidgetRoot? root)
    {
        if (IsEnabled && root is not null)
        {
            Vector2 room = root.Area.Size / new Vector2(width, height);
            float scale = Covers ? MathF.Max(1, MathF.Max(room.X, room.Y)) : MathF.Min(1, MathF.Min(room.X, room.Y));
            if (Transform.LocalScale.X != scale)
            {
                Transform.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }
}
