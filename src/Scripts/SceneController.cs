/*
 * Keeps one instance alive across scene loads and runs each load as a routine that passes its
 * progress to ProgressNotifier. SwitchScene and LoadLevel both end in LoadLevelRoutine, which also
 * records the scene's name. OnCreated hands the gameplay scenes to the serializer, and
 * ResetAllScenes relies on that having happened.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.State;
using Tovi.Statistics;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>
/// Lives beside the saved-state store, saves the map on request, and loads scenes with progress reports.
/// </summary>
public sealed class SceneController : SceneObject
{
    internal List<string> _gameplayScenes = [];

    private static SceneController? s_instance;

    private string _currentScene = "";

    static SceneController() => GameStatics.OnReset(() => s_instance = null);

    [Dependency]
    public IStateSerializer StateSerializer { get; set; } = null!;

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    public string CurrentScene => _currentScene;

    public void SaveGameState() => Entity.FindComponent<EndlessLandscape>()?.SaveGameState();

    public void ResetAllScenes() => StateSerializer.Reset();

    public void SwitchScene(string scene)
    {
        if (scene != CurrentScene)
        {
            LoadLevel(scene);
        }
    }

    public void LoadLevel(string levelToLoad) => StartRoutine(LoadLevelRoutine(levelToLoad, loadingEmulationTime: 0));

    public IEnumerator LoadLevelRoutine(string levelToLoad, float loadingEmulationTime)
    {
        SceneLoad load = SceneLoader.Load(levelToLoad);
        // Set when the load starts, not when it ends, so SwitchScene ignores a second request for
        // the same scene while it is still loading.
        _currentScene = levelToLoad;
        while (!load.IsDone)
        {
            ProgressNotifier.OnProgressChanged(load.Progress);
            yield return load;
        }

        // Progress runs from 0 again for the emulated time, one physics step a frame: with a step
        // of 0.02, a time of 1 takes about 50 frames. A time of 0 skips the loop, and with it the
        // division.
        for (float time = 0; time < loadingEmulationTime; time += Clock.PhysicsStep)
        {
            ProgressNotifier.OnProgressChanged(time / loadingEmulationTime);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
    }

    protected override void OnCreated()
    {
        // A sign-in may load the start scene a second time.
        if (s_instance.IsAlive())
        {
            // The newcomer leaves before it can replace s_instance or call Init again.
            Entity.Destroy();
            return;
        }

        s_instance = this;
        base.OnCreated();
        Entity.KeepAcrossLoads();
        StateSerializer.Init(_gameplayScenes);
    }
}
