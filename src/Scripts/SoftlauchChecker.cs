namespace Tovi.Mossle;

/// <summary>Keeps its entity out of a soft launch.</summary>
public sealed class SoftlauchChecker : Component
{
    protected override void OnCreated()
    {
        if (GameMain.IsSoftlauch)
        {
            Entity.IsActive = false;
        }
    }
}
