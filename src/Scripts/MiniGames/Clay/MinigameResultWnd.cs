using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>The clay game's result. It brings the next form before the base would leave for the map.</summary>
public sealed class MinigameResultWnd : ResultWnd
{
    private const float NextLevelSeconds = 2;

    private PlasticLevelLoader? _plasticLevelLoader;

    public void SavePhoto() => _plasticLevelLoader?.SaveToGallery();

    protected override void Begin()
    {
        base.Begin();
        _plasticLevelLoader = GetInParents<PlasticLevelLoader>();
        CallLater(() => _plasticLevelLoader?.ShowRandomMinigame(), NextLevelSeconds);
    }
}
