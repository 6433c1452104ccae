using CrossPromo.Program;
using Stage.Canvas;
using Stage.Input;
using LoadingCanvas = TarvikGames.AdvertisementPlugin.LoadingCanvas;

namespace CrossPromo.Utility;

/// <summary>
/// The splash: turns its spinner, and loads the start scene once the boot is done. The back key does nothing meanwhile.
/// </summary>
public sealed class PopupLoader : Component, IBackKeyLayer
{
    internal Boot _boot = null!;
    internal CanvasImage _loadingImage = null!;
    internal string _startSceneName = "";

    void IBackKeyLayer.OnBackKey()
    {
    }

    protected override void OnEnabled() => World.Current.Input.LayerShown(this);

    protected override void OnDisabled() => World.Current.Input.LayerHidden(this);

    protected override void Begin() => StartRoutine(LoadWhenConstructed());

    protected override void Tick() => LoadingCanvas.Turn(_loadingImage);

    private IEnumerator LoadWhenConstructed()
    {
        yield return Wait.Until(() => _boot.Constructed);
        SceneLoader.Load(_startSceneName);
    }
}
