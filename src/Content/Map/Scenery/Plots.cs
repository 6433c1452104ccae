using Stage.Rendering;

namespace Content.Map;

/// <summary>
/// Keeps only those of its children awake that stand where the camera may see them. Thousands of plants then cost
/// no more than the few hundred in view.
/// </summary>
internal sealed class Plots : Component
{
    private const float FurthestSeen = 50;

    /// <summary>How far a piece may reach out of its plot: half a tree's crown.</summary>
    private const float Overhang = 4;

    private readonly float _size;
    private Camera? _camera;

    private Plots(float size) => _size = size;

    /// <summary>Sorts pieces into square plots of that size, by the place on the tile that each belongs to.</summary>
    public static Entity Of(string name, float size, IEnumerable<Entity> pieces, Func<Entity, Vector3> placeOf) =>
        Entity(name, new Plots(size), pieces
            .GroupBy(piece => (Vector2.Round(placeOf(piece).XZ / size) * size).OnGround)
            .Select(plot => Plot(plot.Key, plot)));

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
            bool isSeen = offset.Z is > 0 and < FurthestSeen
                && MathF.Abs(offset.X) < (spread * (offset.Z + (eye.Y / 2))) + (_size / 2) + Overhang;
            if (plot.Entity.IsActive != isSeen)
            {
                plot.Entity.IsActive = isSeen;
            }
        }
    }

    private static Entity Plot(Vector3 middle, IEnumerable<Entity> pieces) =>
        Entity("Plot", pieces.Select(piece => piece.At(piece.Transform.LocalPosition - middle))).At(middle).Inactive();
}
