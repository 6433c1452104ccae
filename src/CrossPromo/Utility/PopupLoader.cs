using CrossPromo.Program;
using Stage.Canvas;
using LoadingCanvas = TarvikGames.AdvertisementPlugin.LoadingCanvas;

namespace CrossPromo.Utility;

/// <summary>The splash: turns its spinner, and loads the start scene once the boot is done.</summary>
public sealed class PopupLoader : Component
{
    internal Boot _boot = null!;
    internal CanvasImage _loadingImage = null!;
    internal string _startSceneName = "";

    protected override void Begin() => StartRoutine(LoadWhenConstructed());

    protected override void Tick() => LoadingCanvas.Turn(_loadingImage);

    private IEnumerator LoadWhenConstructed()
    {
        yield return Wait.Until(() => _boot.Constructed);
        SceneLoader.Load(_startSceneName);
    }
}
