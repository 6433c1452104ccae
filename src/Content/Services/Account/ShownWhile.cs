namespace Content.Services;

/// <summary>
/// Shows an ornament while a condition holds. It is built when first needed, so that the windows which are kept for the
/// whole run cost next to nothing while they are closed.
/// </summary>
internal sealed class ShownWhile(Func<bool> condition, Func<Entity> build) : Component
{
    private Entity? _ornament;
    private float _heldSeconds;

    /// <summary>Keeps a short wait from flashing.</summary>
    public float DelaySeconds { get; init; }

    protected override void LateTick()
    {
        _heldSeconds = condition() ? _heldSeconds + Clock.RealDelta : 0;
        bool isShown = _heldSeconds > DelaySeconds;
        if (isShown && _ornament is null)
        {
            _ornament = build();
            _ornament.Transform.SetParent(Transform, keepWorld: false);
        }

        _ornament?.IsActive = isShown;
    }
}
