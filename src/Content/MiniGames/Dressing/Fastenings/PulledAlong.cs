using Stage.Widgets;

namespace Content.MiniGames.Dressing.Fastenings;

/// <summary>Cloth or lace that nobody holds, and that comes as far as some sliders have come on average.</summary>
internal sealed class PulledAlong(params Slider[] sliders) : ProgressBar
{
    protected override void LateTick()
    {
        float sum = 0;
        foreach (Slider slider in sliders)
        {
            sum += slider.Value;
        }

        Value = sum / sliders.Length;
    }
}
