using Stage.Animation;
using Tovi.Engine.AnimationUtils;

namespace Tovi.Engine.Extensions;

/// <summary>One clip of a player, by name. An unknown name throws an <see cref="AnimationException"/>.</summary>
public static class AnimationExtensions
{
    /// <summary>Takes the pose at some seconds into the clip, without playing it.</summary>
    public static void Sample(this ClipPlayer animation, string clip, float time)
    {
        ClipPlayback playback = Require(animation, clip);
        playback.Time = time;
        ShowOnce(animation, playback);
    }

    /// <summary>Takes the pose at a fraction of the clip, without playing it.</summary>
    public static void SampleNormalized(this ClipPlayer animation, string clip, float normalizedTime)
    {
        ClipPlayback playback = Require(animation, clip);
        playback.NormalizedTime = normalizedTime;
        ShowOnce(animation, playback);
    }

    /// <summary>Plays at a speed, from the fraction <paramref name="startTime"/> of the clip.</summary>
    public static void Play(this ClipPlayer animation, string clip, float speed, float startTime)
    {
        ClipPlayback playback = Require(animation, clip);
        playback.Speed = speed;
        playback.Weight = 1;
        playback.NormalizedTime = startTime;
        animation.Play(playback.Name);
    }

    private static ClipPlayback Require(ClipPlayer animation, string clip) => animation.Find(clip)
        ?? throw new AnimationException($"Animation '{clip}' not found in '{animation.Entity.GetPath()}'");

    private static void ShowOnce(ClipPlayer animation, ClipPlayback playback)
    {
        playback.IsEnabled = true;
        playback.Weight = 1;
        animation.Sample();
        playback.IsEnabled = false;
    }
}
