using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>The clay scene's loader, which can also photograph the work. It sits under the scene's camera.</summary>
public sealed class PlasticLevelLoader : LevelLoader
{
    internal RenderTarget _renderTexture = null!;

    public void SaveToGallery()
    {
        StartRoutine(SaveRoutine());
        StatsCollector.SavePhoto(MinigameItems[CurrentMinigameIndex].Name);
    }

    private IEnumerator SaveRoutine()
    {
        yield return Wait.EndOfFrame;
        Camera camera = GetInParents<Camera>() ?? throw new InvalidOperationException("The loader is under no camera.");
        camera.Target = _renderTexture;
        try
        {
            camera.Render();
            TextureUtils.SaveToGallery(_renderTexture.ReadBack());
        }
        finally
        {
            camera.Target = null;
        }
    }
}
