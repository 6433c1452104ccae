using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Statistics;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>
/// The root of a level. When the level's own rules call <see cref="Done"/>, it starts the celebration.
/// </summary>
public class MinigameBase : SceneObject
{
    internal MiniGame _miniGame;

    /// <summary>The result window. Without one, the level returns to the map.</summary>
    internal Entity? _congratulationsTemplate;

    internal Entity? _effect;
    internal float _effectDelay;
    internal float _victorySoundDelay = 2;
    internal float _showResultScreenDelay = 2;

    private protected LevelLoader? _levelLoader;

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public bool IsDone { get; protected set; }

    /// <summary>
    /// The name in the statistics. A subclass sets it to a prefix before the base's first-frame step.
    /// </summary>
    public string MinigameName { get; protected set; } = "";

    /// <summary>The child has not yet had the chance to start.</summary>
    public bool TutorialNotClosed { get; private set; } = true;

    public void OpenTutorial() => TutorialNotClosed = true;

    public void CloseTutorial() => TutorialNotClosed = false;

    public void GoToMap() => UiController.GoToMap();

    public virtual void Done()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        SendCompleteMinigameStat();
        CallLater(() => Sound.Victory.Play(), _victorySoundDelay);
        if (_effect is not null)
        {
            // It belongs to the loader, so that it outlives this level.
            CallLater(() => _effect.Clone(Transform.Parent), _effectDelay);
        }

        CallLater(ShowResultScreen, _showResultScreenDelay);
    }

    public virtual void ShowSelectShapeWnd() => _levelLoader?.ShowSelectShapeWnd();

    protected override void Begin()
    {
        MinigameName += Entity.Name.Split("(Clone)")[0];
        _levelLoader = GetInParents<LevelLoader>();
        StartRoutine(ReportStart());
    }

    protected virtual void SendCompleteMinigameStat() => StatsCollector.MinigameSuccessfullyComplete(MinigameName);

    protected virtual void ShowResultScreen() => AddResultWindow();

    /// <summary>Puts the result window up and hands it over; if the level has none, leaves for the map.</summary>
    protected Entity? AddResultWindow()
    {
        if (_congratulationsTemplate is null)
        {
            GoToMap();
            return null;
        }

        Entity window = Entity.AddChild(_congratulationsTemplate);
        window.Layer = Layers.Interface;
        return window;
    }

    private IEnumerator ReportStart()
    {
        yield return Wait.EndOfFrame;
        StatsCollector.MinigameStarted(MinigameName);
    }
}
