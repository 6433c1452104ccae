namespace Content.Map;

/// <summary>The rig jumps when it is given something else to follow. This has its camera glide there instead.</summary>
internal sealed class CameraGlide : Component
{
    /// <summary>
    /// No walk or flight covers this much in a frame, and anything beyond the longest is a new place.
    /// </summary>
    private const float ShortestJump = 0.4f;

    private const float LongestJump = 20;
    private const float GlideSeconds = 0.6f;

    private Vector3 _rest;
    private Vector3 _lastRigPosition;
    private Vector3 _lagAtJump;
    private Vector3 _lag;
    private float _secondsSinceJump;

    protected override void Begin() =>
        (_rest, _lastRigPosition) = (Transform.LocalPosition, Transform.Parent!.Position);

    protected override void LateTick()
    {
        Vector3 moved = Transform.Parent!.Position - _lastRigPosition;
        _lastRigPosition += moved;
        if (moved.Length() is > ShortestJump and < LongestJump)
        {
            (_lagAtJump, _secondsSinceJump) = (_lag - moved, 0);
        }

        _secondsSinceJump += Clock.Delta;
        _lag = _lagAtJump * Scalar.SmoothStep(1, 0, _secondsSinceJump / GlideSeconds);
        Transform.LocalPosition = _rest + _lag;
    }
}
