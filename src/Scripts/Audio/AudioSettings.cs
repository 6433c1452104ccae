using Stage.Audio;

namespace Tovi.Audio;

/// <summary>The player's switches for music and effects. They start on, and are kept between runs.</summary>
public sealed class AudioSettings
{
    public bool IsMusicOn => !AudioManager.Current.IsMusicMuted;

    public bool IsSoundOn => !AudioManager.Current.AreEffectsMuted;

    public void ChangeMusicSettings(bool enabled) => AudioManager.Current.IsMusicMuted = !enabled;

    public void ChangeSoundSetting(bool enabled) => AudioManager.Current.AreEffectsMuted = !enabled;
}
