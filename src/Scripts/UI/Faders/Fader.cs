using EngineDI;
using EngineDI.SceneObjectBinding;
using Tovi.Audio;

namespace Tovi.UI;

/// <summary>
/// Covers the screen for a scene switch. Its template ends each fade by calling <see cref="OnFadeComplete"/>.
/// </summary>
public abstract class Fader : SceneObject
{
    internal Sound _soundFadeIn = Sound.None;
    internal Sound _soundFadeOut = Sound.None;

    public enum FaderStates
    {
        FadingIn,
        FadedIn,
        FadingOut,
        FadedOut,
    }

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public int Id { get; set; }

    public FaderStates CurrentState { get; private set; }

    public bool FadeComplete { get; private set; }

    public virtual void FadeIn()
    {
        UiController.DisableUi();
        FadeComplete = false;
        CurrentState = FaderStates.FadingIn;
        _soundFadeIn.Play();
    }

    public virtual void FadeOut()
    {
        FadeComplete = false;
        CurrentState = FaderStates.FadingOut;
        _soundFadeOut.Play();
    }

    public void OnFadeComplete()
    {
        if (CurrentState == FaderStates.FadingOut)
        {
            CurrentState = FaderStates.FadedOut;
            UiController.EnableUi();
        }
        else if (CurrentState == FaderStates.FadingIn)
        {
            CurrentState = FaderStates.FadedIn;
        }

        FadeComplete = true;
    }
}
