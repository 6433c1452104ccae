using Tovi.Animation;

namespace Tovi.Audio;

/// <summary>
/// Plays a cue that follows an entity while an animator state runs, unless the cue is playing already.
/// </summary>
public sealed class SoundAnimationEvent : IAnimationEvent
{
    public string AnimationName { get; set; } = "";

    public float TimeToPlay { get; set; } = 1;

    public float TimeToStop { get; set; } = -1;

    public Sound Sound { get; set; } = Sound.None;

    public Entity? TargetEntity { get; set; }

    public void Enter()
    {
    }

    public void Play()
    {
        if (Sound != Sound.None && !Sound.IsPlaying())
        {
            Sound.Play(TargetEntity!.Transform);
        }
    }

    public void Stop()
    {
        if (TargetEntity is not null)
        {
            Sound.Stop(TargetEntity.Transform);
        }
    }

    public void Leave() => Stop();
}
