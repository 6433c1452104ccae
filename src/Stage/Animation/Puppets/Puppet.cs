using Stage.Rendering;

namespace Stage.Animation;

/// <summary>
/// The foot of a puppet: a 3D skeleton hung with <see cref="PuppetPiece"/>s and <see cref="Marking"/>s, in a flat
/// <see cref="SortGroup"/>. Cards face the camera by themselves, so the puppet takes its parent's heading and its roll
/// across the screen, and undoes any tilt towards or away from the viewer.
/// </summary>
public sealed class Puppet : Component
{
    protected override void OnEnabled() => LateTick();

    protected override void LateTick()
    {
        if (Transform.Parent is { } parent)
        {
            var up = parent.Up;
            var tilt = MathF.Atan2(up.Y < 0 ? -up.Z : up.Z, MathF.Abs(up.Y));
            var level = Quaternion.CreateFromAxisAngle(parent.Rotation.Inverted * Vector3.Right, -tilt);
            Transform.LocalRotation = level;
        }
    }
}
