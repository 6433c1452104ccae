namespace Tovi.UI;

/// <summary>Destroys its entity some game seconds after its first frame.</summary>
public sealed class DestroyWitDelay : Component
{
    internal float _delay;

    protected override void Begin() => CallLater(() => Entity.Destroy(), _delay);
}
