using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>A lace that is pulled from eyelet to eyelet, one segment at a time, and then ties itself.</summary>
public class LacingWnd : WearSubMinigame
{
    /// <summary>All but the first are inactive in the template.</summary>
    internal List<Slider> _lacers = [];

    internal Entity? _laceEnd;
    internal float _minValue;
    internal float _maxValue = 1;

    public override void SliderValueChanged(Slider slider)
    {
        base.SliderValueChanged(slider);
        slider.Value = Math.Clamp(slider.Value, _minValue, _maxValue);
        if (IsInitialized)
        {
            Sound.LaceFasten.PlayAfterStop();
        }

        if (slider.Value >= _maxValue)
        {
            Thread(slider);
        }
    }

    protected override void InitSliders() => _lacers[0].Value = 0;

    private void Thread(Slider segment)
    {
        // The finger still holds the segment, and could pull it back out with no thumb left to finish it by.
        segment.IsEnabled = false;
        segment.Thumb?.Entity.IsActive = false;
        if (_lacers.ElementAtOrDefault(_lacers.IndexOf(segment) + 1) is { } next)
        {
            next.Entity.IsActive = true;
        }
        else
        {
            OnCompleted();
            _laceEnd?.IsActive = true;
        }
    }
}
