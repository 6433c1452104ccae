using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>How pieces and slots draw the eye.</summary>
internal static class Highlighting
{
    /// <summary>Shows the effect, if there is one, over the subject, and replays the subject's own tweeners.</summary>
    public static void Show(Transform subject, Entity? effect, Tweener[] tweeners)
    {
        if (effect.IsAlive())
        {
            effect.Transform.Position = subject.Position;
            if (effect.Get<ActivatableObject>() is { } activatable)
            {
                activatable.Activate();
            }
            else
            {
                effect.IsActive = true;
            }

            effect.GetInChildren<Tweener>()?.Restart();
        }

        Array.ForEach(tweeners, tweener => tweener.Restart());
    }
}
