/*
 * Binds the shared backend calls to the plugin's own request, response and client types.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>The advertising backend.</summary>
public sealed class AdvertisementAPI : BackendFacade<Request, Response>
{
    static AdvertisementAPI() => GameStatics.OnReset(() => Instance = null);

    public AdvertisementAPI(string serverPath, string appId)
        : base(serverPath, appId, new WebClient(serverPath))
    {
        // Reached only after the base checks pass, so a failed construction leaves the previous
        // Instance.
        Instance = this;
    }

    /// <summary>The facade made last.</summary>
    public static AdvertisementAPI? Instance { get; private set; }
}
