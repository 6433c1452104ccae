namespace Tovi.Multiresolution;

/// <summary>The one resolution manager of the game.</summary>
public class MultiresolutionManagerSingleton : MultiresolutionManager
{
    public static MultiresolutionManagerSingleton Instance => World.Current.Service<MultiresolutionManagerSingleton>();
}
