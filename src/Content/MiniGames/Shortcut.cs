using Tovi.Mossle;
using Tovi.UI;

namespace Content.MiniGames;

/// <summary>Starts in a minigame. The way leads through the map, because the levels read its hero.</summary>
public static class Shortcut
{
    public static void To(string sceneName) => Frames.Run(Enter(sceneName));

    private static IEnumerator Enter(string sceneName)
    {
        yield return Wait.Until(() => Stage.Scenes.Entity.FindComponent<UIController>() is { GameIsLoaded: true });
        UIController ui = EndlessLandscape.Instance.UiController;
        (ui.CurrentPopup as WindowPopup)?.Close();
        yield return Wait.While(() => ui.IsMapDisabled);
        EndlessLandscape.Instance.AllInChildren<GoToScene>(includeInactive: true)
            .First(door => door.SceneName == sceneName)
            .RunScene();
    }
}
