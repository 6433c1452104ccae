/*
 * Leads from an entrance on the map to the scene named in SceneName. GotoScene either runs the
 * scene at once or shows the question and waits for OnEnter, which runs it on a yes. RunScene
 * saves first, then tells the SceneChanging listeners, and switches last.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.Audio;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>Takes the child from the map to a minigame, after asking if it has a confirmation.</summary>
public sealed class GoToScene : SceneObject
{
    internal CheckEnterToMiniGame? _checkEnterToMiniGame;

    static GoToScene() => GameStatics.OnReset(() => SceneChanging = null);

    public static event Action? SceneChanging;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public SceneController SceneController { get; set; } = null!;

    public string SceneName { get; set; } = "";

    public Playlist Playlist { get; set; }

    public CheckEnterToMiniGame? CheckEnterToMiniGame => _checkEnterToMiniGame;

    public bool CanGotoScene => true;

    public void GotoScene()
    {
        // A disabled map ignores the request altogether, so no question appears either.
        if (UiController.IsMapDisabled)
        {
            return;
        }

        if (_checkEnterToMiniGame is null)
        {
            RunScene();
            return;
        }

        // An earlier question may have gone unanswered.
        _checkEnterToMiniGame.OnEnter -= OnEnter;
        _checkEnterToMiniGame.OnEnter += OnEnter;
        _checkEnterToMiniGame.ShowCheckEnter();
    }

    public void OnEnter(bool play)
    {
        // Each question takes one answer; GotoScene subscribes again for the next.
        _checkEnterToMiniGame?.OnEnter -= OnEnter;
        if (play)
        {
            RunScene();
        }
    }

    public void RunScene()
    {
        // With no current event, EndlessLandscape.SaveGameState records the hero's own position
        // instead of the point outside a running event.
        EndlessLandscape.Instance.ActiveHero?.CurrentAnimationEvent = null;
        SceneController.SaveGameState();
        SceneChanging?.Invoke();
        UiController.GotoScene(SceneName, Playlist);
    }

    /// <summary>Switches after a second, without saving.</summary>
    public IEnumerator GoToSceneRoutine()
    {
        yield return Wait.Seconds(1);
        UiController.GotoScene(SceneName, Playlist);
    }
}
