using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>Finishes the pull for a child who lets go of the slider near its end.</summary>
public class WearingSlider : Component
{
    internal readonly BindingList OnCompleteActions = [];

    private const float FarEnough = 0.8f;
    private const float RunsPerSecond = 3;

    private Slider _slider = null!;
    private bool _isComplete;

    /// <summary>Raised once, when the slider has run to its end.</summary>
    public event Action? Complete;

    public void DragFinished()
    {
        if (_slider.Value >= FarEnough)
        {
            OnComplete();
        }
    }

    public void OnComplete()
    {
        if (!_isComplete)
        {
            _isComplete = true;
            StartRoutine(CompleteSliderRoutine());
        }
    }

    protected override void OnCreated()
    {
        _slider = Require<Slider>();
        _slider.DragFinished.Add(DragFinished);
    }

    private IEnumerator CompleteSliderRoutine()
    {
        float start = _slider.Value;
        float progress = 0;
        while (progress < 1)
        {
            progress += RunsPerSecond * Clock.Delta;
            _slider.Value = start + MathF.Min(progress, 1) * (1 - start);
            yield return Wait.EndOfFrame;
        }

        Complete?.Invoke();
        OnCompleteActions.Run();
    }
}
