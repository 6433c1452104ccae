using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>Places an entrance and tells everything in it which minigame it leads to.</summary>
public sealed class MinigameEnterPoint : MapSlot
{
    internal string _minigameName = "";
    internal Playlist _playlist;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (GoToScene goToScene in AllInChildren<GoToScene>(includeInactive: true))
        {
            goToScene.SceneName = _minigameName;
            goToScene.Playlist = _playlist;
            goToScene.CheckEnterToMiniGame?.EntryName = _minigameName;
        }

        GetInChildren<AttractiveObject>(includeInactive: true)?.Name = _minigameName;
    }
}
