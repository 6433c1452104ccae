using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Tovi.Mossle;
using Tovi.UI;
using Velmar.Lumo;

namespace Assets.Scripts;

/// <summary>
/// Joins the sign-in layer to the game: it keeps a backdrop on the popup stack while a sign-in window is open, and
/// restarts the game after a sign-in. Without that layer it does nothing. It belongs on an entity of which there is
/// only ever one.
/// </summary>
public sealed class LumoAccessManagerHelper : SceneObject
{
    internal Entity _lumoPopup = null!;

    private LumoSignInHandlerUI? _lumoSignInHandlerUI;
    private Popup? _currentPopup;

    [Dependency]
    public UIController UIController { get; set; } = null!;

    /// <summary>
    /// A start or a switch pushes and pops by itself, and would bury the backdrop or take it for the HUD.
    /// </summary>
    private bool IsStackSettled =>
        UIController.GameIsLoaded && !UIController.IsFaderVisible(UIController.SwitchFaderId);

    public void RestartGame()
    {
        _currentPopup = null;
        UIController.Reset();
        Tween.FinishAll();
        SceneLoader.Load(SceneNames.Loading);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Entity.KeepAcrossLoads();
        _lumoSignInHandlerUI = LumoSignInHandlerUI.Instance;
    }

    protected override void OnEnabled() => Boot.Instance?.Restarted += RestartGame;

    protected override void Tick()
    {
        bool isWanted = _lumoSignInHandlerUI is { IsAnyWindowEnabled: true } && IsStackSettled;
        if (isWanted && _currentPopup is null)
        {
            SaveTheMap();
            _currentPopup = UIController.ShowPopup(_lumoPopup);
        }
        else if (!isWanted && _currentPopup is not null && !IsCovered(_currentPopup))
        {
            _currentPopup.Close();
            _currentPopup = null;
            UIController.EnableMap();
        }
    }

    protected override void OnDisabled() => Boot.Instance?.Restarted -= RestartGame;

    /// <summary>
    /// A sign-in ends in a restart, which would lose the play since the last save. A game in which no hero has left
    /// home has nothing to lose, and saving it would skip its opening.
    /// </summary>
    private static void SaveTheMap()
    {
        if (Entity.FindComponent<EndlessLandscape>() is { } map
            && (map.ActiveHero is not null || map.Heroes.Any(hero => hero.IsCurrentlyAnimated)))
        {
            map.SaveGameState();
        }
    }

    /// <summary>A popup that came up by itself, such as a tutorial, has to go before the backdrop can.</summary>
    private bool IsCovered(Popup backdrop) => backdrop.IsAlive() && UIController.CurrentPopup != backdrop;
}
