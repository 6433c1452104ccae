using Stage.Animation;

namespace Stage.Widgets;

/// <summary>
/// A move that belongs to an entity and can be played forward and back. It plays while it is enabled, and disables
/// itself at the end. One that should wait for a call starts disabled.
/// </summary>
public abstract class Tweener : Component
{
    private float _waitedSeconds;

    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds to wait before setting out from the start.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    public TweenerStyle Style { get; set; }

    /// <summary>Runs at the end of a play in either direction, also of one that had nowhere left to go.</summary>
    public BindingList Finished { get; } = [];

    /// <summary>How far it has come before easing, from 0 to 1.</summary>
    public float Factor { get; private set; }

    public bool IsReversed { get; private set; }

    /// <summary>
    /// Finds or adds a tweener of this kind, forgets what it was doing and sets it going from its start.
    /// </summary>
    public static T Start<T>(Entity entity, float duration) where T : Tweener, new()
    {
        T tweener = entity.Get<T>() ?? entity.Add<T>();
        tweener.Finished.Clear();
        (tweener.Duration, tweener.Delay, tweener.Style, tweener.Factor) = (duration, 0, TweenerStyle.Once, 0);
        tweener.PlayForward();
        return tweener;
    }

    /// <summary>Plays from wherever it is to the end.</summary>
    public void PlayForward() => (IsReversed, IsEnabled) = (false, true);

    /// <summary>Plays from wherever it is back to the start.</summary>
    public void PlayReverse() => (IsReversed, IsEnabled) = (true, true);

    /// <summary>Jumps to the start, without starting or stopping.</summary>
    public void ResetToStart()
    {
        _waitedSeconds = 0;
        Sample(0);
    }

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    /// <summary>Jumps to a factor and shows it at once.</summary>
    public void Sample(float factor, bool isFinished = false)
    {
        Factor = Scalar.Clamp01(factor);
        Show(Ease.At(Factor), isFinished);
    }

    /// <summary>Shows the end at once and stops, if there is no time to play in.</summary>
    public void SkipIfInstant()
    {
        if (Duration <= 0)
        {
            Sample(1, isFinished: true);
            IsEnabled = false;
        }
    }

    /// <summary>The eased factor may overshoot 0 and 1.</summary>
    protected abstract void Show(float factor, bool isFinished);

    protected override void Begin() => Sample(Factor);

    protected override void Tick()
    {
        if (Factor == 0 && !IsReversed && _waitedSeconds < Delay)
        {
            _waitedSeconds += Clock.RealDelta;
            return;
        }

        float step = Duration > 0 ? Clock.RealDelta / Duration : 1;
        float factor = Factor + (IsReversed ? -step : step);
        if (IsReversed ? factor > 0 : factor < 1)
        {
            Sample(factor);
        }
        else
        {
            ReachEnd(factor);
        }
    }

    private void ReachEnd(float factor)
    {
        switch (Style)
        {
            case TweenerStyle.Loop:
                Sample(Scalar.Repeat(factor, 1));
                break;
            case TweenerStyle.PingPong:
                Sample(IsReversed ? -factor : 2 - factor);
                IsReversed = !IsReversed;
                break;
            default:
                // Disabled first, so that a callback can set it going again.
                _waitedSeconds = 0;
                Sample(factor, isFinished: true);
                IsEnabled = false;
                Finished.Run();
                break;
        }
    }
}
