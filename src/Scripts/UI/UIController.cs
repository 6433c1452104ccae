using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Audio;
using Stage.Physics;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UserInput;

namespace Tovi.UI;

/// <summary>
/// The one owner of popups, faders, scene switches and the back button, and of the two switches that they work:
/// whether the map takes touches, and whether the interface does.
/// </summary>
public sealed partial class UIController : SceneObject
{
    internal Entity _uiRoot = null!;
    internal Tweener _backButton = null!;

    private const string MapBus = "Map";
    private const float ButtonRayLength = 20;

    private static UIController? _instance;

    private readonly List<RayHit> _buttonHits = [];
    private WidgetCamera _uiCamera = null!;
    private bool _isGoBackButtonClicked;
    private bool _isSceneLoaded;

    static UIController() => GameStatics.OnReset(() => _instance = null);

    public event Action? OnGoBack;

    [Dependency]
    public IInputController InputController { get; set; } = null!;

    /// <summary>A fader, a window or a pressed button keeps touches from the map.</summary>
    public bool IsMapDisabled { get; set; }

    /// <summary>From the back button's press to the end of the frame of its release.</summary>
    public bool IsGoBackButtonPressed { get; private set; }

    public bool IsUiEnabled => _uiCamera.IsEnabled;

    public void DisableMap()
    {
        IsMapDisabled = true;
        if (!AudioManager.Current.AreEffectsMuted)
        {
            AudioManager.Current.MuteBus(MapBus);
        }
    }

    /// <summary>A HUD that has gone still counts, which is what frees the input of a minigame's scene.</summary>
    public void EnableMap()
    {
        if (CurrentPopup is not MapPopup || _faders.Exists(fader => fader.IsActiveAndEnabled))
        {
            return;
        }

        // Also while the effects are off, or the map would stay silent after they are switched on in a minigame.
        IsMapDisabled = false;
        AudioManager.Current.UnmuteBus(MapBus);
    }

    public void UiEventOccured(Entity target, bool pressed)
    {
        if (pressed && target.Get<Button>() is not null)
        {
            DisableMap();
        }
    }

    public void DisableUi() => _uiCamera.IsEnabled = false;

    public void EnableUi() => _uiCamera.IsEnabled = true;

    public bool IsClickButton(Vector3 screenPoint)
    {
        Rays.Cast(
            _uiCamera.Camera.RayThrough(screenPoint.XY), _buttonHits, ButtonRayLength, 1 << _uiCamera.Entity.Layer);
        return _buttonHits.Exists(static hit => hit.Entity.Get<Button>() is not null);
    }

    public void ShowBackButton()
    {
        _backButton.Finished.Clear();
        ActivedBackButton(true);
        _backButton.PlayForward();
    }

    public void HideBackButton()
    {
        _backButton.Finished.Set(() => _backButton.Entity.IsActive = false);
        _backButton.PlayReverse();
    }

    public void ActivedBackButton(bool active) => _backButton.Entity.SetActiveDeep(active);

    public void GoBack()
    {
        if (_isGoBackButtonClicked || CurrentPopup.IsAlive())
        {
            return;
        }

        _isGoBackButtonClicked = true;
        OnGoBack?.Invoke();
        GoToMap();
    }

    public void PressGoBack() => IsGoBackButtonPressed = true;

    public void ReleaseGoBack() => StartRoutine(ReleaseGoBackAtEndOfFrame());

    /// <summary>Forgets the running game, before it is started again. The music's subscription stays.</summary>
    public void Reset()
    {
        HideAllPopups();
        _faders.Clear();
        CurrentPopup = null;
        _isGoBackButtonClicked = _isSceneLoaded = GameIsLoaded = IsGoBackButtonPressed = IsMapDisabled = false;
        OnSceneSwitchStarted = null;
        OnMapLoad = OnGoBack = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Entity.KeepAcrossLoads();
        _uiCamera = GetInChildren<WidgetCamera>()!;
        if (_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void Begin() => SceneLoader.Add(SceneNames.Loading);

    protected override void OnSceneLoaded(string sceneName)
    {
        _isGoBackButtonClicked = false;
        _isSceneLoaded = true;
    }

    private IEnumerator ReleaseGoBackAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        IsGoBackButtonPressed = false;
    }
}
