namespace Stage.Animation;

/// <summary>
/// A change over game time that starts by itself in the next animation step. It reads its starting value when it
/// first plays, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Ease _ease;
    private int _rounds = 1;
    private LoopMode _loopMode;
    private float _delay;
    private float _elapsed;
    private Action? _onDone;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        World.Current.Service<TweenSystem>().Add(this);
    }

    /// <summary>False once it has finished, was killed or lost its target.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The length with the delay and all rounds; infinite for an endless tween.</summary>
    internal float TotalSeconds => _rounds == Endless ? float.PositiveInfinity : _delay + _rounds * RoundSeconds;

    private protected abstract float RoundSeconds { get; }

    internal abstract bool HasTarget { get; }

    /// <summary>Takes every tween that has an end to that end, and stops them all.</summary>
    public static void FinishAll() => World.Current.Service<TweenSystem>().FinishAll();

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays that many rounds, or <see cref="Endless"/> ones.</summary>
    public Tween Looped(int rounds, LoopMode mode = LoopMode.Restart)
    {
        _rounds = rounds < 0 ? Endless : Math.Max(rounds, 1);
        _loopMode = mode;
        return this;
    }

    /// <summary>Waits before the first round.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Adds a call for when the last round ends. A tween that is killed or in a sequence makes none.</summary>
    public Tween OnDone(Action action)
    {
        _onDone += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>For a routine to yield: waits until the tween no longer runs.</summary>
    public IEnumerator UntilDone()
    {
        while (IsRunning)
        {
            yield return null;
        }
    }

    internal void Advance(float seconds)
    {
        IsRunning &= HasTarget;
        if (!IsRunning)
        {
            return;
        }

        _elapsed += seconds;
        if (_elapsed >= _delay)
        {
            ShowAt(_elapsed);
        }

        if (_elapsed >= TotalSeconds)
        {
            IsRunning = false;
            _onDone?.Invoke();
        }
    }

    /// <summary>Shows the tween as it is that long after its start.</summary>
    internal void ShowAt(float time)
    {
        if (!HasTarget)
        {
            return;
        }

        var isOver = time >= TotalSeconds || RoundSeconds <= 0;
        var rounds = MathF.Max(time - _delay, 0) / RoundSeconds;
        var round = isOver ? _rounds - 1 : (int)rounds;
        var progress = time < _delay ? 0 : isOver ? 1 : rounds - round;
        var isBackwards = _loopMode == LoopMode.Yoyo && round % 2 == 1;
        Show(_ease.At(isBackwards ? 1 - progress : progress));
    }

    private protected abstract void Show(float share);
}
