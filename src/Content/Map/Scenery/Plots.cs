using Stage.Rendering;

namespace Content.Map;

/// <summary>
/// Keeps only those of its children awake that stand where the camera may see them. Thousands of plants then cost
/// no more than the few hundred in view.
/// </summary>
internal sealed class Plots : Component
{
    /// <summary>The width and depth of one child's piece of land.</summary>
    public const float Size = 5;

    private const float NearestSeen = 2;
    private const float FurthestSeen = 58;

    /// <summary>Added to half the view's width: half a plot, and half a tree's crown.</summary>
    private const float SideMargin = (Size / 2) + 5;

    private Camera? _camera;

    /// <summary>The middle of the plot that a place belongs to.</summary>
    public static Vector2 Around(Vector2 place) => Vector2.Round(place / Size) * Size;

    protected override void LateTick()
    {
        _camera = _camera.IsAlive() ? _camera : Camera.Main;
        if (_camera is null)
        {
            return;
        }

        var eye = _camera.Transform.Position - Transform.Position;
        float spread = MathF.Tan(_camera.FieldOfView / 2 * Scalar.RadiansPerDegree) * _camera.Aspect;
        for (int index = 0; index < Transform.Children.Count; index++)
        {
            var plot = Transform.Children[index];
            var offset = plot.LocalPosition - eye;
            bool isSeen = offset.Z is > NearestSeen and < FurthestSeen
                && MathF.Abs(offset.X) < (spread * (offset.Z + (eye.Y / 2))) + SideMargin;
            if (plot.Entity.IsActive != isSeen)
            {
                plot.Entity.IsActive = isSeen;
            }
        }
    }
}
