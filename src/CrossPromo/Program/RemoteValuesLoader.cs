using CrossPromo.Utility;
using Stage.Device;

namespace CrossPromo.Program;

/// <summary>A holder of values that the backend may replace at start-up.</summary>
public abstract class RemoteValuesLoader : Component
{
    private const float SettleSeconds = 3f;

    protected AdsAppAPI Api { get; private set; } = null!;

    /// <summary>Waits for a connection, however long, and then three seconds of real time.</summary>
    protected IEnumerator Prepare(AdsAppAPI api)
    {
        Api = api;
        yield return Internet.WaitUntilReachable();
        yield return Wait.RealSeconds(SettleSeconds);
    }
}
