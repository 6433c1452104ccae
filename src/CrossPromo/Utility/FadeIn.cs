using Stage.Canvas;
using Stage.Widgets;

namespace CrossPromo.Utility;

/// <summary>Routines that bring something into view over some seconds of real time.</summary>
public static class FadeIn
{
    public static IEnumerator FadeInGraphic(Widget graphic, float time)
    {
        graphic.IsEnabled = true;
        graphic.Entity.IsActive = true;
        return Fade(alpha => graphic.Alpha = alpha, time);
    }

    /// <summary>A group that is not enabled stays so, and what is in it then appears at once.</summary>
    public static IEnumerator FadeInCanvasGroup(ControlGroup group, float time)
    {
        group.Entity.IsActive = true;
        return Fade(alpha => group.Alpha = alpha, time);
    }

    private static IEnumerator Fade(Action<float> setAlpha, float time)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Clock.RealDelta)
        {
            setAlpha(elapsed / time);
            yield return Wait.EndOfFrame;
        }

        setAlpha(1);
    }
}
