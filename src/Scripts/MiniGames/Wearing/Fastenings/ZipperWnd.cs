/*
 * Watches one slider and completes the window when it reaches _maxSliderValue. SliderValueChanged
 * clamps the value, marks the slider fastened at the top and from then on forces it back there,
 * while Tick polls the value and calls OnCompleted, which acts only once. The mark has to exist
 * before it can be switched off, so Begin adds it ahead of the delayed InitSliders.
 */
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>A zipper, which stays closed once it has been pulled all the way.</summary>
public class ZipperWnd : WearSubMinigame
{
    internal float _minSliderValue;
    internal float _maxSliderValue = 1;

    private Slider _slider = null!;

    /// <summary>Works on its own slider, whichever is passed.</summary>
    public override void SliderValueChanged(Slider slider)
    {
        base.SliderValueChanged(slider);
        if (IsFastened(_slider))
        {
            _slider.Value = _maxSliderValue;
            return;
        }

        // Clamping lets the equality test below hold: with a maximum of 1, a value of 1.2 becomes
        // exactly 1.
        _slider.Value = Math.Clamp(_slider.Value, _minSliderValue, _maxSliderValue);
        if (_slider.Value == _maxSliderValue)
        {
            MarkFastened(_slider);
        }

        if (IsInitialized)
        {
            Sound.ZipperFasten.PlayAfterStop();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _slider = GetInChildren<Slider>() ?? throw new InvalidOperationException($"{Entity.Name} has no slider.");
    }

    protected override void Begin()
    {
        base.Begin();
        MarkOpen(_slider);
    }

    protected override void InitSliders() => _slider.Value = 0;

    protected override void Tick()
    {
        if (_slider.IsAlive() && _slider.Value >= _maxSliderValue)
        {
            OnCompleted();
        }
    }
}
