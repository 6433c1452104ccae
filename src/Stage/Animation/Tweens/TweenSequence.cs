namespace Stage.Animation;

/// <summary>Tweens played one after another or side by side, as one tween. It plays at an even pace.</summary>
public sealed class TweenSequence() : Tween(Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _seconds;
    private float _lastStart;
    private int _stepsReached;

    private protected override float RoundSeconds => _seconds;

    internal override bool HasTarget => _steps.Count == 0 || _steps.Exists(static step => step.Tween.HasTarget);

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        _lastStart = _seconds;
        return With(tween);
    }

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public TweenSequence With(Tween tween)
    {
        // From here on the sequence plays it.
        tween.Kill();
        _steps.Add((_lastStart, tween));
        _seconds = MathF.Max(_seconds, _lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        _seconds += seconds;
        return this;
    }

    private protected override void Show(float share)
    {
        var time = share * _seconds;

        // On going back, later steps are undone first, so that the earliest starting value is the one left.
        while (_stepsReached > 0 && _steps[_stepsReached - 1].Start > time)
        {
            _steps[--_stepsReached].Tween.ShowAt(-1);
        }

        for (var i = 0; i < _steps.Count && _steps[i].Start <= time; i++)
        {
            _steps[i].Tween.ShowAt(share >= 1 ? float.MaxValue : time - _steps[i].Start);
            _stepsReached = i + 1;
        }
    }
}
