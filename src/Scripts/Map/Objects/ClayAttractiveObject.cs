namespace Tovi.Mossle;

/// <summary>A clay construction is worth a visit while it lies in a heap.</summary>
public sealed class ClayAttractiveObject : AttractiveObject
{
    internal OwlState _clayState = null!;

    public override bool IsAvailable => _clayState.IsDestroyed;
}
