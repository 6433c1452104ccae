namespace Stage.Animation;

/// <summary>
/// The cartoonist's cheat: turns its entity a little towards the viewer while the parent is side on, so that a
/// profile keeps its face. From the front and from behind it does nothing.
/// </summary>
public sealed class TowardsViewer(float degreesInProfile) : Component
{
    protected override void LateTick()
    {
        var sideOn = -(Transform.Parent?.Right.Z ?? 0);
        Transform.LocalRotation = Quaternion.Euler(0, degreesInProfile * sideOn, 0);
    }
}
