using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>Asks the child, with a picture, whether to enter a minigame or to change heroes.</summary>
public sealed class CheckEnterToMiniGame : SceneObject
{
    internal Entity _templateEnterMiniGamePopup = null!;

    private EnterMiniGamePopup? _enterMiniGamePopup;

    /// <summary>The answer: true to enter.</summary>
    public event Action<bool>? OnEnter;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    /// <summary>The name of the minigame or hero, which chooses the picture.</summary>
    public string EntryName { get; set; } = "";

    public void ShowCheckEnter()
    {
        if (_enterMiniGamePopup.IsAlive())
        {
            return;
        }

        _enterMiniGamePopup = (EnterMiniGamePopup)UiController.ShowPopup(_templateEnterMiniGamePopup);
        _enterMiniGamePopup.SetEntry(EntryName);
        Log.Info("open_popup_enter_mini_game_" + EntryName);
        _enterMiniGamePopup.OnPlay += OnPlay;
    }

    /// <summary>The picture follows <see cref="EntryName"/>, whatever name is given here.</summary>
    public void CheckEnter(string sceneName) => ShowCheckEnter();

    public void OnPlay(bool play)
    {
        _enterMiniGamePopup?.OnPlay -= OnPlay;
        Enter(play);
    }

    public void Enter(bool play) => OnEnter?.Invoke(play);
}
