namespace Tovi.Audio;

/// <summary>Plays a cue from its object on the first frame, and stops it when the object is destroyed.</summary>
public sealed class SoundOnStart : Component
{
    internal Sound _sound = Sound.None;

    protected override void Begin() => _sound.Play(Transform);

    protected override void OnDestroyed() => _sound.Stop(Transform);
}
