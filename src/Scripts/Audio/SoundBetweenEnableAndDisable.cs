namespace Tovi.Audio;

/// <summary>Plays a cue from its object whenever it is enabled, and stops it when it is disabled.</summary>
public sealed class SoundBetweenEnableAndDisable : Component
{
    internal Sound _sound = Sound.None;

    protected override void OnEnabled() => _sound.Play(Transform);

    protected override void OnDisabled() => _sound.Stop(Transform);
}
