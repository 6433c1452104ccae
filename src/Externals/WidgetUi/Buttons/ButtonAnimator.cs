using Stage.Animation;
using Stage.Widgets;

/// <summary>Makes a button's icon pulse now and then, to catch the child's eye, until the button is clicked.</summary>
public class ButtonAnimator : Component
{
    public Vector3 targetScale = new(1.1f);

    internal SpriteWidget _icon = null!;
    internal Button _button = null!;
    internal float _duration = 1;
    internal LoopMode _loopType = LoopMode.Restart;
    internal int _loopCount = 1;

    /// <summary>The pause between pulses, in real seconds.</summary>
    internal float _delay = 2;

    [NotCloned]
    private Tween? _tween;
    private Vector3 _defaultScale;
    private bool _canAnimate = true;
    private RoutineHandle? _routine;

    public void Restart()
    {
        ResetAll();
        _canAnimate = true;
        if (HasBegun)
        {
            _routine = StartRoutine(Pulse());
        }
    }

    public void ResetAll()
    {
        _canAnimate = false;
        ResetRoutine();
        KillTween();
        ResetView();
    }

    public void ResetRoutine()
    {
        _routine?.Stop();
        _routine = null;
    }

    public void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>
    /// Gives the icon its own scale back at once: a tween for it could be killed before it had played.
    /// </summary>
    public void ResetView()
    {
        if (HasBegun)
        {
            _icon.Transform.LocalScale = _defaultScale;
        }
    }

    protected override void OnEnabled() => _button.AddListener(OnButtonClick);

    protected override void Begin()
    {
        _defaultScale = _icon.Transform.LocalScale;
        _routine = StartRoutine(Pulse());
    }

    protected override void OnDisabled() => _button.RemoveListener(OnButtonClick);

    private void OnButtonClick() => ResetAll();

    private IEnumerator Pulse()
    {
        while (_canAnimate)
        {
            _tween = _icon.Transform.ScaleTo(targetScale, _duration).Looped(_loopCount, _loopType);
            yield return _tween.UntilDone();
            ResetView();
            KillTween();
            yield return Wait.RealSeconds(_delay);
        }
    }
}
