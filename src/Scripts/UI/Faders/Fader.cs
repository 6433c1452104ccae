using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Input;
using Tovi.Audio;

namespace Tovi.UI;

/// <summary>
/// Covers the screen for a scene switch. Its template ends each fade by calling <see cref="OnFadeComplete"/>. From the
/// start of its fade-in to the end of its fade-out the back key does nothing: the scene beneath is not yet the child's.
/// </summary>
public abstract class Fader : SceneObject, IBackKeyLayer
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
        World.Current.Input.LayerShown(this);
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
            World.Current.Input.LayerHidden(this);
            UiController.EnableUi();
        }
        else if (CurrentState == FaderStates.FadingIn)
        {
            CurrentState = FaderStates.FadedIn;
        }

        FadeComplete = true;
    }

    void IBackKeyLayer.OnBackKey()
    {
    }

    protected override void OnDisabled() => World.Current.Input.LayerHidden(this);
}
