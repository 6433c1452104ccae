/*
 * Passes an animator state's play and stop moments on to an FXContainer, under the name in FXName.
 * Mount points are collected beforehand and handed over together by Play. Leave stops the effect
 * too, so one without a stop time ends with its state, and _playing keeps a second stop from
 * reaching the container.
 */
namespace Tovi.Animation;

/// <summary>Plays a container's named effect at its mount points while an animator state runs.</summary>
public sealed class CompositeFXEvent : IAnimationEvent
{
    private Entity?[] _mountPoints = new Entity?[1];
    private bool _playing;

    public string AnimationName { get; set; } = "";

    public float TimeToPlay { get; set; } = 1;

    public float TimeToStop { get; set; } = -1;

    public string FXName { get; set; } = "";

    public FXContainer? FXContainer { get; set; }

    /// <summary>The first mount point, under which the effect hangs.</summary>
    public Entity? MountPoint
    {
        get => _mountPoints[0];
        set => _mountPoints[0] = value;
    }

    public int MountPointsCount => FXContainer?.GetMountPointsCount(FXName) ?? 1;

    public Entity? GetMountPoint(int idx) => Slot(idx);

    public void SetMountPoint(int idx, Entity? obj) => Slot(idx) = obj;

    public void Enter()
    {
    }

    public void Play()
    {
        FXContainer!.Play(FXName, _mountPoints);
        _playing = true;
    }

    public void Stop()
    {
        if (_playing)
        {
            FXContainer!.Stop(FXName);
            _playing = false;
        }
    }

    public void Leave() => Stop();

    private ref Entity? Slot(int idx)
    {
        // Index 0 works without a container. Any other index first fits the array to the
        // container's count, so the container and FXName must be set before it is used.
        if (idx != 0)
        {
            Array.Resize(ref _mountPoints, Math.Max(MountPointsCount, 1));
        }

        return ref _mountPoints[idx];
    }
}
