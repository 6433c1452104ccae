namespace Tovi.Mossle;

/// <summary>A place where the chicken hides, and the point it runs to when the hero comes.</summary>
public sealed class ChickenSpawnPoint : InteractiveZone
{
    internal Transform _exitPoint = null!;

    public Transform ExitPoint => _exitPoint;
}
