/*
 * Times a cue to the entity's particles: a routine waits out the emitter's start delay before it
 * plays the sound, started by Begin when _playOnStart is set, or by a caller of PlaySound.
 */
using Stage.Rendering;
using Tovi.Audio;

/// <summary>Plays a cue when the entity's particles set off.</summary>
public sealed class ParticleEffectSound : Component
{
    internal bool _playOnStart = true;
    internal Sound _sound = Sound.WinBang;

    public void PlaySound() => StartRoutine(PlaySound(Require<ParticleEmitter>().StartDelay));

    protected override void Begin()
    {
        if (_playOnStart)
        {
            PlaySound();
        }
    }

    private IEnumerator PlaySound(float delay)
    {
        yield return Wait.Seconds(delay);
        _sound.Play();
    }
}
