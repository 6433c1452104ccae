using Stage.Widgets;
using Tovi.Mossle;

namespace Workbench.Play;

// Buttons, straps, laces and zippers.
public sealed partial class Robot
{
    /// <summary>
    /// Pulls the window's sliders, in its own order, as far as <paramref name="reach"/> and lets go, until the window
    /// is complete. <paramref name="onTheWay"/> is called once, about halfway, with the finger down.
    /// </summary>
    public void Fasten(WearSubMinigame window, float reach = 1, Vector2 miss = default, Action? onTheWay = null)
    {
        game.StepUntil(() => window.IsInitialized);
        Slider[] sliders = window.AllInChildren<Slider>(includeInactive: true);
        foreach (Slider slider in sliders)
        {
            Pull(slider, reach, miss, slider == sliders[sliders.Length / 2] ? onTheWay : null);
            game.StepSeconds(0.5f);
        }

        game.StepUntil(() => window.IsCompleted, withinSeconds: 1);
    }

    /// <summary>
    /// Takes a slider <paramref name="miss"/> pixels off its thumb's middle, pulls it to a value and lets go.
    /// </summary>
    public void Pull(Slider slider, float value, Vector2 miss = default, Action? onTheWay = null)
    {
        Vector2 grip = slider.Entity.ScreenPoint(slider.PointAt(slider.Value)) + miss;
        Vector2 goal = slider.Entity.ScreenPoint(slider.PointAt(value)) + miss;
        PutDown(grip);
        SlideTo(grip.LerpTo(goal, 0.5f), 0.35f);
        onTheWay?.Invoke();
        SlideTo(goal, 0.35f);
        Lift();
    }
}
