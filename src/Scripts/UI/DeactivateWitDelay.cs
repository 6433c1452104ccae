namespace Tovi.UI;

/// <summary>Deactivates its entity some game seconds after its first frame.</summary>
public sealed class DeactivateWitDelay : Component
{
    internal float _delay;

    protected override void Begin() => CallLater(() => Entity.IsActive = false, _delay);
}
