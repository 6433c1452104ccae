using Stage.Canvas;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Turns a boot scene's spinner.</summary>
public sealed class LoadingCanvas : Component
{
    private const float DegreesPerFrame = 2;

    internal CanvasImage _loadingImage = null!;

    /// <summary>Turns a spinner by one frame's step.</summary>
    public static void Turn(CanvasImage spinner)
    {
        Quaternion turned = spinner.Transform.LocalRotation * Quaternion.Euler(0, 0, DegreesPerFrame);
        spinner.Transform.LocalRotation = Quaternion.Normalize(turned);
    }

    protected override void Tick() => Turn(_loadingImage);
}
