/*
 * Begin starts two timers side by side, one for the effects and one for the end of the level. With
 * the default delays the effects appear after 1 s, FinishLevel runs after 3 s and the map is
 * requested after 5 s. A subclass can replace FinishLevel to leave in another way.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.Mossle;

namespace Tovi.UI;

/// <summary>The celebration of a finished level. It is no popup, and it moves on by itself.</summary>
public class ResultWnd : SceneObject
{
    internal float _startEffectDelay = 1;
    internal float _finishLevelDelay = 3;

    /// <summary>Inactive in the template.</summary>
    internal Entity? _effects;

    /// <summary>
    /// Set in Begin, so a subclass must call the base Begin before reading it.
    /// </summary>
    private protected MinigameBase? _minigameBase;

    private const float LeaveSeconds = 2;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    protected override void Begin()
    {
        _minigameBase = GetInParents<MinigameBase>();
        StartRoutine(StartEffect());
        StartRoutine(Finish());
    }

    protected virtual void FinishLevel() => StartRoutine(GoToMap());

    private IEnumerator StartEffect()
    {
        if (_effects is not null)
        {
            yield return Wait.Seconds(_startEffectDelay);
            _effects.IsActive = true;
        }
    }

    private IEnumerator Finish()
    {
        yield return Wait.Seconds(_finishLevelDelay);
        FinishLevel();
    }

    private IEnumerator GoToMap()
    {
        yield return Wait.Seconds(LeaveSeconds);
        UiController.GoToMap();
    }
}
