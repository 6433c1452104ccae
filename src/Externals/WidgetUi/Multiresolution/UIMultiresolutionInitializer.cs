using Tovi.Multiresolution;

namespace WidgetUi.Multiresolution;

/// <summary>
/// Sets up the resolution profile at the start, and again for the roots of every scene that is loaded.
/// </summary>
public class UIMultiresolutionInitializer : Component
{
    public void SwitchResources()
    {
        IMultiresolutionManager manager = MultiresolutionManagerSingleton.Instance;
        manager.SetupCurrentResolution(force: true);
        Log.Info(
            $"UIMultiresolutionInitializer: Current resolution is {manager.CurrentResolution}"
            + $" and manual height is {manager.FixedHeight}");
    }

    protected override void OnCreated()
    {
        MultiresolutionManagerSingleton.Instance.Init(MultiresolutionData.Load());
        Entity.KeepAcrossLoads();
        SwitchResources();
    }

    protected override void OnSceneLoaded(string sceneName) => SwitchResources();
}
