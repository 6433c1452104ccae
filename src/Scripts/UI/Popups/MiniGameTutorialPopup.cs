using Tovi.Mossle;

namespace Tovi.UI;

/// <summary>Holds a moving picture for every kind of minigame and shows one of them.</summary>
public sealed class MiniGameTutorialPopup : WindowPopup
{
    internal List<MiniGameTutorialEntity> _mapping = [];

    public void Initialize(MiniGame miniGame) =>
        _mapping.ForEach(tutorial => tutorial.Entity.IsActive = tutorial.MiniGame == miniGame);

    protected override void Begin() => BannerPlacer.Instance?.SetActiveBanner(false);

    protected override void OnDestroyed() => BannerPlacer.Instance?.SetActiveBanner(true);

    public sealed record MiniGameTutorialEntity(MiniGame MiniGame, Entity Entity);
}
