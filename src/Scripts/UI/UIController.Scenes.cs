using CrossPromo.Program;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Mossle;
using Velmar.Lumo;

namespace Tovi.UI;

// Scene switches and the faders that cover them.
public sealed partial class UIController
{
    public const int StartFaderId = 0;
    public const int SwitchFaderId = 2;

    private const float StartPopupSeconds = 3;
    private const float CoveredSeconds = 1;

    private readonly List<Fader> _faders = [];

    public event Action<string>? OnSceneSwitchStarted;

    public event Action<Playlist>? OnPlaylistSwitched;

    /// <summary>The child is back on the map and the fader has gone.</summary>
    public event Action? OnMapLoad;

    public Fader[] FadersTemplates { get; set; } = [];

    public bool GameIsLoaded { get; private set; }

    public void StartGame() => StartRoutine(LoadGame());

    public void GotoScene(string sceneName, Playlist playlist) => StartRoutine(GotosceneRoutine(sceneName, playlist));

    /// <summary>Only the first call in a scene counts.</summary>
    public void GoToMap()
    {
        if (_isSceneLoaded)
        {
            _isSceneLoaded = false;
            HideBackButton();
            GotoScene(SceneNames.Map, Playlist.Default);
        }
    }

    public void PlaylistSwitched(Playlist playlist) => OnPlaylistSwitched?.Invoke(playlist);

    public bool IsFaderVisible(int id) => _faders.Exists(fader => fader.Id == id && fader.IsActiveAndEnabled);

    public IEnumerator ShowFader(int id)
    {
        if (id != StartFaderId)
        {
            DisableMap();
        }

        if (FadersTemplates.SingleOrDefault(each => each.Id == id) is not { } template)
        {
            Log.Error("Fader template is null");
            yield break;
        }

        Fader? fader = _faders.Find(each => each.Id == id);
        if (fader is null)
        {
            fader = template.Clone(_uiRoot.Transform);
            fader.Transform.LocalScale = Vector3.One;
            _faders.Add(fader);
        }

        fader.Entity.IsActive = true;
        fader.FadeIn();
        yield return UntilComplete(fader);
    }

    public IEnumerator HideFader()
    {
        if (_faders.Find(each => each.CurrentState == Fader.FaderStates.FadedIn) is { } fader)
        {
            // What the fader uncovers must not come in piece by piece.
            while (!Art.IsReady)
            {
                yield return null;
            }

            fader.FadeOut();
            yield return UntilComplete(fader);
            fader.Entity.IsActive = false;
        }

        EnableMap();
    }

    private static IEnumerator UntilComplete(Fader fader)
    {
        while (!fader.FadeComplete)
        {
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// The old scene's bend ends as the new scene comes in, so that a map which sets its own keeps it.
    /// </summary>
    private static IEnumerator LoadUnbent(string sceneName)
    {
        SceneLoader.Loaded += Unbend;
        yield return SceneLoader.Load(sceneName);
        SceneLoader.Loaded -= Unbend;

        static void Unbend(string loaded) => RenderGlobals.SetVector(RenderGlobals.Distortion, Vector4.Zero);
    }

    private IEnumerator LoadGame()
    {
        ShowPopup(_startPopup.Entity);
        yield return Wait.Seconds(StartPopupSeconds);
        yield return LoadUnbent(SceneNames.Map);
        yield return ShowFader(StartFaderId);
        HideAllPopups();
        ShowMapGui();
        yield return HideFader();
        GameIsLoaded = true;
    }

    private IEnumerator GotosceneRoutine(string sceneName, Playlist playlist)
    {
        OnSceneSwitchStarted?.Invoke(sceneName);
        CurrentPopup.OrNull()?.IsActived = false;
        yield return ShowFader(SwitchFaderId);
        yield return LoadUnbent(sceneName);

        bool isMap = sceneName == SceneNames.Map;
        if (isMap)
        {
            ShowMapGui();
        }
        else
        {
            HideCurrentPopup();
        }

        PlaylistSwitched(playlist);
        yield return Wait.Seconds(CoveredSeconds);
        yield return HideFader();
        if (isMap)
        {
            OnMapLoad?.Invoke();
            if (LumoAccessManager.Instance is not null)
            {
                PopupManager.ShowAccountEditionPopup();
            }
        }
    }
}
