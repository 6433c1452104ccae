namespace TarvikGames.AdvertisementPlugin;

/// <summary>Runs routines for plain objects. They end with the host.</summary>
public interface IRoutineHost
{
    /// <summary>Gives no handle for a routine that ends before its first wait.</summary>
    RoutineHandle? StartRoutine(IEnumerator routine);

    void StopRoutine(RoutineHandle? handle);
}
