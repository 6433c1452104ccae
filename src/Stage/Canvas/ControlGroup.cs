using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>
/// Fades, locks or lets touches through everything on and below its entity, all of which keeps ticking.
/// </summary>
public sealed class ControlGroup : Component, IArranged
{
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, buttons and scroll views below do not answer.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>When cleared, touches pass through. Alpha alone never lets them.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>A group that starts unseen and untouchable.</summary>
    public static ControlGroup Hidden() => new() { Alpha = 0, IsInteractive = false, BlocksTouches = false };

    /// <summary>Sets all three: seen, answering and blocking, or none of them.</summary>
    public void SetShown(bool isShown) => (Alpha, IsInteractive, BlocksTouches) = (isShown ? 1 : 0, isShown, isShown);

    void IArranged.BeforeWidgets(ref WidgetScope scope)
    {
        if (IsEnabled)
        {
            scope.Tint = scope.Tint.WithAlpha(scope.Tint.A * Scalar.Clamp01(Alpha));
            scope.IsInteractive &= IsInteractive;
            scope.CatchesTouches &= BlocksTouches;
        }
    }
}
