using EngineDI.SceneObjectBinding;
using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>
/// The rules of a catching game: lets the objects below it out, ever faster, and counts catches and misses.
/// It hears every object of the scene, so a scene holds only one.
/// </summary>
public sealed class Catch : SceneObject
{
    internal int _startHp;

    /// <summary>The flash that every catch replays.</summary>
    internal AlphaTweener? _cathcedEffect;

    /// <summary>How many appearances each difficulty level lasts. The level after the last never ends.</summary>
    internal int[] _levels = [];

    internal bool _exchangeDisappearedMoles;
    internal float _minInterval = 0.5f;
    internal float _maxInterval = 2;

    /// <summary>The seconds by which each wait is shorter than the one before.</summary>
    internal float Delta = 0.1f;

    /// <summary>The most objects that come out together. Every difficulty level adds one.</summary>
    internal int _simultaneousHolesRestriction = 1;

    private const float StartDelaySeconds = 2;

    private int _currentDifficultyLevel;
    private int _appearsCounter;
    private float _interval;
    private float _time;
    private bool _isStopped = true;
    private MinigameBase _minigameBase = null!;
    private MoleObject[] _moleObjects = [];

    public event Action? HpChanged;

    public event Action? ScoreChanged;

    public int Hp { get; private set; }

    public int Score { get; private set; }

    /// <summary>Has nothing to do: the flash fades by itself.</summary>
    public void HideCatchEffect()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _minigameBase = GetInParents<MinigameBase>()!;
        _interval = _time = _maxInterval;
        _moleObjects = [.. Entity.AllInChildren<MoleObject>()];
        SetMolesActive(false);
    }

    protected override void Begin()
    {
        Hp = _startHp;
        MoleObject.Missed += MoleObjectOnMissed;
        MoleObject.Disappeared += MoleObjectDisappeared;
        MoleObject.Catched += MoleObjectOnCatched;
        StartRoutine(StartWithDelay());
    }

    protected override void Tick()
    {
        if (_isStopped || _minigameBase.TutorialNotClosed)
        {
            return;
        }

        _time += Clock.Delta;
        if (_time >= _interval)
        {
            _time = 0;
            _interval = MathF.Max(_minInterval, _interval - Delta);
            LetOut(Dice.Range(1, _simultaneousHolesRestriction + 1));
        }
    }

    protected override void OnDestroyed()
    {
        MoleObject.Missed -= MoleObjectOnMissed;
        MoleObject.Disappeared -= MoleObjectDisappeared;
        MoleObject.Catched -= MoleObjectOnCatched;
        base.OnDestroyed();
    }

    private IEnumerator StartWithDelay()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        _isStopped = false;
        SetMolesActive(true);
    }

    private void SetMolesActive(bool isActive)
    {
        foreach (MoleObject mole in _moleObjects)
        {
            mole.Entity.IsActive = isActive;
        }
    }

    private MoleObject[] HiddenMoles() => Array.FindAll(_moleObjects, mole => !mole.IsVisible);

    private void LetOut(int count)
    {
        for (int index = 0; index < count && HiddenMoles() is { Length: > 0 } hidden; index++)
        {
            MoleObject mole = hidden[Dice.Range(0, hidden.Length)];
            _appearsCounter++;
            if (_currentDifficultyLevel < _levels.Length && _appearsCounter >= _levels[_currentDifficultyLevel])
            {
                IncreaseDifficultyLevel();
            }

            mole.Appear();
        }
    }

    private void IncreaseDifficultyLevel()
    {
        _appearsCounter = 0;
        _interval = _maxInterval;
        _simultaneousHolesRestriction++;
        _currentDifficultyLevel++;
        Log.Info("Level UP");
    }

    private void MoleObjectOnMissed(MoleObject mole)
    {
        Hp--;
        OnHpChanged();
        if (Hp <= 0)
        {
            _isStopped = true;
        }
    }

    private void MoleObjectOnCatched(MoleObject mole)
    {
        Score++;
        OnScoreChanged();
        ShowCatchEffect();
    }

    private void MoleObjectDisappeared(MoleObject mole)
    {
        // In the frame of a change of levels the old level's objects are still heard, and ours are not created yet.
        if (_exchangeDisappearedMoles && _moleObjects.Contains(mole))
        {
            ExchangeInactiveMoles();
        }
    }

    private void ExchangeInactiveMoles()
    {
        if (HiddenMoles() is [var first, var second, ..])
        {
            (first.SpriteName, second.SpriteName) = (second.SpriteName, first.Sprite.SpriteName);
        }
    }

    private void ShowCatchEffect() => _cathcedEffect?.Restart();

    private void OnHpChanged() => HpChanged?.Invoke();

    private void OnScoreChanged() => ScoreChanged?.Invoke();
}
