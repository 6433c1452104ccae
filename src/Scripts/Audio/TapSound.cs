namespace Tovi.Audio;

/// <summary>The sound of a button.</summary>
public sealed class TapSound : Component
{
    internal Sound _sound = Sound.ButtonTap;

    public Sound Sound
    {
        get => _sound;
        set => _sound = value;
    }

    /// <summary>Bound to the button's click.</summary>
    public void OnClick() => _sound.Play();
}
