using Stage.Audio;

namespace Tovi.Audio;

/// <summary>Plays and stops cues. <see cref="Sound.None"/> does nothing and is never playing.</summary>
public static class SoundExtensions
{
    public static void Play(this Sound sound) => sound.PlayWithDelay(0);

    /// <summary>Plays the cue from where a transform is, following it as it moves.</summary>
    public static void Play(this Sound sound, Transform transform) =>
        ManagerFor(sound)?.Play(GroupOf(sound), transform);

    public static void PlayWithDelay(this Sound sound, float delay) =>
        ManagerFor(sound)?.Play(GroupOf(sound), delaySeconds: delay);

    /// <summary>Plays the cue unless it is already playing anywhere.</summary>
    public static void PlayAfterStop(this Sound sound) => sound.PlayAfterStopWithDelay(0);

    /// <summary>Plays the cue after a delay, unless it is playing anywhere now.</summary>
    public static void PlayAfterStopWithDelay(this Sound sound, float delay)
    {
        if (!sound.IsPlaying())
        {
            sound.PlayWithDelay(delay);
        }
    }

    public static bool IsPlaying(this Sound sound) => ManagerFor(sound)?.IsPlaying(GroupOf(sound)) ?? false;

    public static bool IsLoop(this Sound sound) => ManagerFor(sound)?.IsLoop(GroupOf(sound)) ?? false;

    /// <summary>Stops every instance of the cue.</summary>
    public static void Stop(this Sound sound) => ManagerFor(sound)?.Stop(GroupOf(sound));

    /// <summary>Stops the instances of the cue that follow a transform.</summary>
    public static void Stop(this Sound sound, Transform transform) =>
        ManagerFor(sound)?.Stop(GroupOf(sound), transform);

    private static AudioManager? ManagerFor(Sound sound) => sound == Sound.None ? null : AudioManager.Current;

    // Some cues are asked for on every frame, and this way of naming them does not allocate.
    private static string GroupOf(Sound sound) => Enum.GetName(sound) ?? sound.ToString();
}
