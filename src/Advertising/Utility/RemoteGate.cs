using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>Asks a backend, once, whether a feature is on for this build. Every failure counts as "off".</summary>
public abstract class RemoteGate
{
    protected const string ControllerName = "AdsApp";

    private bool _isEndPrepare;

    /// <summary>Final once <see cref="Preparing"/> has ended.</summary>
    public bool IsPluginAvailable { get; private set; }

    public IEnumerator Preparing()
    {
        yield return null;
        SetPluginAwailable().Forget();
        yield return Wait.Until(() => _isEndPrepare);
        Log.Info($"#PreloadService# Prepare is done. Start plugin {IsPluginAvailable}");
    }

    protected abstract Task<bool> InitApp();

    /// <summary>The record in an answer; or null, after logging why <paramref name="subject"/> did not come.</summary>
    protected static T? ReadAnswer<T>(BackendResponse response, string subject)
        where T : class
    {
        var record = response.IsSuccess ? response.Read<T>() : null;
        if (record is null)
        {
            var emptyOrUnreadable = string.IsNullOrEmpty(response.body) ? "NULL" : "unreadable answer";
            var reason = response.IsSuccess ? emptyOrUnreadable : response.reasonPhrase;
            Log.Error($"#PreloadService# Fail to recieve remote {subject}: {reason}");
        }

        return record;
    }

    private async Task SetPluginAwailable()
    {
        try
        {
            IsPluginAvailable = await InitApp();
        }
        finally
        {
            _isEndPrepare = true;
        }
    }
}
