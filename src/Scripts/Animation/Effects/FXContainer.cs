/*
 * Finds an effect by its entry name, takes a clone from the shared pool, hangs it under the first
 * mount point and starts it. _playingFxs remembers the clone for each name, so that Stop, a new
 * Play of that name or the component's end can stop it and give it back. A missing entry, template
 * or first mount point is logged as an error, and nothing starts.
 */
using Tovi.Engine;
using Tovi.Engine.ObjectPool;

namespace Tovi.Animation;

public sealed record FXContainerEntry(string EntryName, TemplateFX? TemplateFX);

/// <summary>A character's effects by name. They come from the shared pool, and one of a name plays at a time.</summary>
public sealed class FXContainer : Component
{
    internal List<FXContainerEntry> _containerEntries = [new("New Entry", null)];

    /// <summary>
    /// An effect that has run out by itself keeps its entry here until it is stopped or replaced.
    /// </summary>
    [NotCloned]
    private readonly Dictionary<string, PlayingFX> _playingFxs = [];

    public IReadOnlyList<FXContainerEntry> ContainerEntries => _containerEntries;

    public static IMountableFX? GetMountableFX(FXContainerEntry entry) => entry.TemplateFX?.Get<IMountableFX>();

    public void AddNewEntry() => _containerEntries.Add(new FXContainerEntry("", null));

    public void RemoveEntry(FXContainerEntry entry) => _containerEntries.Remove(entry);

    /// <summary>
    /// An unknown name, a missing template and an effect that is not mountable all count as 1, the
    /// parent point that Play needs in any case.
    /// </summary>
    public int GetMountPointsCount(string entryName) =>
        Find(entryName) is { } entry ? GetMountableFX(entry)?.MountPointsCount ?? 1 : 1;

    public void Play(string entryName, IReadOnlyList<Entity?> mountPoints)
    {
        Log.Warning("Play " + entryName);
        switch (Find(entryName))
        {
            case null:
                Log.Error($"Either couldn't find FXEntry for \"{entryName}\" or something is missing inside it.");
                break;
            case { TemplateFX: null }:
                Log.Error("Missing template on " + entryName);
                break;
            case var entry:
                Play(entry, mountPoints);
                break;
        }
    }

    public void Stop(string entryName)
    {
        Log.Warning("Stop " + entryName);
        StopPlaying(entryName);
    }

    /// <summary>
    /// The keys are copied first, because StopPlaying removes entries during the loop.
    /// </summary>
    protected override void OnDestroyed() => _playingFxs.Keys.ToList().ForEach(StopPlaying);

    private static void Mount(IMountableFX? effect, IReadOnlyList<Entity?> mountPoints)
    {
        // Nulls are dropped before numbering, so later points move up: of [a, null, b], a gets
        // index 0 and b index 1.
        foreach ((int index, Entity point) in effect is null ? [] : mountPoints.OfType<Entity>().Index())
        {
            effect!.SetMountPoint(index, point.Transform);
        }
    }

    private static void ReportMissing(FXContainerEntry entry, IMountableFX effect, IReadOnlyList<Entity?> mountPoints)
    {
        // Three points with one null give one error for the null, and another if the effect needs
        // all three.
        int present = mountPoints.Count(point => point is not null);
        for (int missing = mountPoints.Count - present; missing > 0; missing--)
        {
            Log.Error("Null mount point for '" + entry.EntryName + "'");
        }

        if (present < effect.MountPointsCount)
        {
            Log.Error("Not enougth mount points for '" + entry.EntryName + "'");
        }
    }

    private void Play(FXContainerEntry entry, IReadOnlyList<Entity?> mountPoints)
    {
        // Gaps after the first point are only reported and do not keep the effect from starting.
        if (mountPoints.Count > 0 && GetMountableFX(entry) is { } mountable)
        {
            ReportMissing(entry, mountable, mountPoints);
            Mount(mountable, mountPoints);
        }

        if (mountPoints is not [{ } parent, ..])
        {
            Log.Error("Missing mount point on " + entry.EntryName);
            return;
        }

        // The old clone has to go first: the assignment below would overwrite its entry, and
        // nothing here could then return it to the pool.
        StopPlaying(entry.EntryName);
        PoolObject clone = PoolManagerSingleton.Pop(entry.TemplateFX!.Entity, Vector3.Zero, parent.Transform);
        clone.Instance.IsActive = true;

        // A clone that the pool hands out again still has the mount points of its last user.
        Mount(clone.Instance.Get<IMountableFX>(), mountPoints);
        _playingFxs[entry.EntryName] = new PlayingFX(clone).Play();
    }

    private FXContainerEntry? Find(string entryName) => _containerEntries.Find(entry => entry.EntryName == entryName);

    private void StopPlaying(string entryName)
    {
        if (_playingFxs.Remove(entryName, out PlayingFX? playing))
        {
            playing.Stop();
        }
    }
}
