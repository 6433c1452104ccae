/*
 * Ties one ad kind and one placement name to the device's ad network, so that subclasses load,
 * show and discard without passing either. A subclass names its placement through
 * GetPlacementName, runs its waits as routines on the given host and keeps their handles in its
 * own fields. Dispose does just what the subclass's DropAd does.
 */
using Stage.Device;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Drives one kind of advertisement at one placement of the network. All its waits are in game time.</summary>
public abstract class AdvertisementHandler : IDisposable
{
    protected const float RetryLoadAdDelay = 1f;
    protected const float CheckBlockedDelay = 5f;

    private readonly AdKind _kind;
    private readonly IRoutineHost _routine;

    protected AdvertisementHandler(AdKind kind, AdvertisingConfigs advertisingConfigs, IRoutineHost routine)
    {
        ArgumentNullException.ThrowIfNull(advertisingConfigs);
        ArgumentNullException.ThrowIfNull(routine);
        _kind = kind;
        _routine = routine;
        Configs = advertisingConfigs;
    }

    protected IAdNetwork Network { get; } = DeviceServices.Current.Ads;

    protected AdvertisingConfigs Configs { get; }

    /// <summary>Stops whatever is under way and takes the advertisement off the screen.</summary>
    public abstract void DropAd();

    public void Dispose() => DropAd();

    /// <summary>
    /// Tests before the first wait, so a condition that is already false costs no delay. Otherwise
    /// the end can be noticed late: with 5 seconds between checks, a change 1 second after a check
    /// is seen 4 seconds later.
    /// </summary>
    protected static IEnumerator WaitWhile(Func<bool> condition, float secondsBetweenChecks)
    {
        while (condition())
        {
            yield return Wait.Seconds(secondsBetweenChecks);
        }
    }

    protected abstract string GetPlacementName();

    protected bool CanLoadAd() => Network.CanLoad(_kind, GetPlacementName());

    protected void LoadAd() => Network.Load(_kind, GetPlacementName());

    protected bool AdIsLoaded() => Network.IsLoaded(_kind, GetPlacementName());

    protected void ShowAd() => Network.Show(_kind, GetPlacementName());

    protected virtual void DestroyAd() => Network.Discard(_kind, GetPlacementName());

    protected RoutineHandle? Start(IEnumerator routine) => _routine.StartRoutine(routine);

    /// <summary>
    /// Clears the caller's field as well, because the handlers start routines with ??= and a
    /// leftover handle would keep the next one from starting.
    /// </summary>
    protected void Stop(ref RoutineHandle? handle)
    {
        _routine.StopRoutine(handle);
        handle = null;
    }
}
