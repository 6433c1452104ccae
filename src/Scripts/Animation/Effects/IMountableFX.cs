namespace Tovi.Animation;

/// <summary>An effect that spans several points of a character.</summary>
public interface IMountableFX
{
    int MountPointsCount { get; }

    void SetMountPoint(int idx, Transform mounts);

    Transform? GetMountPoint(int idx);
}
