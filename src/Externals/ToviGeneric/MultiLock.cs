using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>
/// Locked while any owner holds it; no thread lock. Owners are held weakly, and one that was collected still counts
/// until the next <see cref="Lock"/>, <see cref="Unlock"/> or <see cref="Cleanup"/>.
/// </summary>
public class MultiLock
{
    private readonly List<WeakReference> _keys = [];

    /// <summary>Raised with true by the first owner to come and with false by the last to go.</summary>
    public event Action<bool>? Changed;

    public bool IsLocked => _keys.Count > 0;

    public static implicit operator bool(MultiLock multiLock) => multiLock.IsLocked;

    public static bool operator true(MultiLock multiLock) => multiLock.IsLocked;

    public static bool operator false(MultiLock multiLock) => !multiLock.IsLocked;

    public static MultiLock operator +(MultiLock multiLock, object owner)
    {
        multiLock.Lock(owner);
        return multiLock;
    }

    public static MultiLock operator -(MultiLock multiLock, object owner)
    {
        multiLock.Unlock(owner);
        return multiLock;
    }

    /// <summary>Adds an owner, once however often it asks. True when this call closed the lock.</summary>
    public bool Lock(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var wasLocked = IsLocked;
        Cleanup();
        if (!IsLockedBy(key))
        {
            _keys.Add(new WeakReference(key));
        }

        return AnnounceChange(wasLocked);
    }

    /// <summary>Removes an owner. True when this call opened the lock.</summary>
    public bool Unlock(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var wasLocked = IsLocked;
        Cleanup();
        _keys.RemoveAll(entry => entry.Target == key);
        return AnnounceChange(wasLocked);
    }

    public bool IsLockedBy(object? key) => key is not null && _keys.Exists(entry => entry.Target == key);

    public bool Toggle(bool unlock, object owner) => unlock ? Unlock(owner) : Lock(owner);

    /// <summary>Forgets the owners that no longer exist, without raising <see cref="Changed"/>.</summary>
    public void Cleanup() => _keys.RemoveAll(entry => !entry.IsAlive);

    private bool AnnounceChange(bool wasLocked)
    {
        if (IsLocked == wasLocked)
        {
            return false;
        }

        Changed.Dispatch(IsLocked);
        return true;
    }
}
