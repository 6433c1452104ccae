using Stage.Canvas;
using Stage.Input;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Turns a boot scene's spinner. The back key does nothing while the game loads.</summary>
public sealed class LoadingCanvas : Component, IBackKeyLayer
{
    private const float DegreesPerFrame = 2;

    internal CanvasImage _loadingImage = null!;

    /// <summary>Turns a spinner by one frame's step.</summary>
    public static void Turn(CanvasImage spinner)
    {
        Quaternion turned = spinner.Transform.LocalRotation * Quaternion.Euler(0, 0, DegreesPerFrame);
        spinner.Transform.LocalRotation = Quaternion.Normalize(turned);
    }

    void IBackKeyLayer.OnBackKey()
    {
    }

    protected override void OnEnabled() => World.Current.Input.LayerShown(this);

    protected override void OnDisabled() => World.Current.Input.LayerHidden(this);

    protected override void Tick() => Turn(_loadingImage);
}
