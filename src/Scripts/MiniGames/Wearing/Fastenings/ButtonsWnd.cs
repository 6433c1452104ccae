/*
 * Closes a row of sliders and completes the window when all of them stand at 1. InitSliders, run
 * by the base class shortly after Begin, resets each slider and marks it open; SliderValueChanged
 * marks it fastened when it reaches 1 and unlocks the next. That mark is the lasting state, and a
 * fastened slider's value is forced back to fit it. PhysicsTick polls the sum of the values to see
 * when the row is done.
 */
using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>
/// A row of buttons, rivets or hook-and-loop strips, each of which stays shut once it is pulled home.
/// </summary>
public class ButtonsWnd : WearSubMinigame
{
    internal List<Slider> _holes = [];

    /// <summary>They close only in their order, and each drags the next one half as far.</summary>
    internal bool _isHorizontal;

    internal TypeFasten _typeFasten;

    private const float DraggedAlongShare = 0.5f;

    private readonly float _sliderMinValue = 0.2f;
    private float _holesValuesSum;

    public enum TypeFasten
    {
        ButtonFasten,
        RivetFasten,
        VelcroFasten,
    }

    private Sound FastenSound => _typeFasten switch
    {
        TypeFasten.RivetFasten => Sound.RivetFasten,
        TypeFasten.VelcroFasten => Sound.VelcroFasten,
        _ => Sound.ButtonFasten,
    };

    public override void SliderValueChanged(Slider slider)
    {
        base.SliderValueChanged(slider);
        if (IsFastened(slider))
        {
            slider.Value = 1;
            return;
        }

        Slider? next = _holes.ElementAtOrDefault(_holes.IndexOf(slider) + 1);
        if (_isHorizontal)
        {
            // At 0.6 the next slider stands at 0.3, and at 1 it is left at 0.5 for its own pull.
            // After the last slider, next is null.
            next?.Value = slider.Value * DraggedAlongShare;
        }

        if (slider.Value == 1)
        {
            MarkFastened(slider);
            SetSliderEnabled(next, true);
            FastenSound.Play();
        }
    }

    public void SetSliderEnabled(Slider? slider, bool enabled) =>
        slider?.GetInChildren<BoxCollider>()?.IsEnabled = enabled;

    /// <summary>Makes a slider that is home deaf to the finger.</summary>
    public void Fix(Slider slider)
    {
        if (slider.Value == 1)
        {
            slider.IsEnabled = false;
            SetSliderEnabled(slider, false);
        }
    }

    protected override void InitSliders()
    {
        foreach (Slider slider in _holes)
        {
            slider.Value = _sliderMinValue;
            MarkOpen(slider);
            if (_isHorizontal)
            {
                SetSliderEnabled(slider, false);
            }

            slider.Value = 0;
        }

        SetSliderEnabled(_holes.FirstOrDefault(), true);
    }

    protected override void PhysicsTick()
    {
        _holesValuesSum = 0;
        foreach (Slider slider in _holes)
        {
            _holesValuesSum += slider.Value;
        }

        // Fastened sliders hold exactly 1, so three of them sum to exactly 3, while 1, 1 and 0.9
        // fall short. The test stays true on later ticks, and OnCompleted ignores the repeats.
        if (_holesValuesSum == _holes.Count)
        {
            OnCompleted();
        }
    }
}
