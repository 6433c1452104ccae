using CrossPromo.DTO;
using Newtonsoft.Json;
using Stage.Device;
using TarvikGames.AdvertisementPlugin.Utility;

namespace CrossPromo.Utility;

/// <summary>The cross-promotion backend.</summary>
public sealed class AdsAppAPI : BackendFacade<Request, Response>
{
    public const string ControllerName = "AdsApp";

    static AdsAppAPI() => GameStatics.OnReset(() => Instance = null);

    public AdsAppAPI(string serverPath, string appId)
        : base(serverPath, appId, new WebClient(serverPath))
    {
        Instance = this;
    }

    /// <summary>The facade made last.</summary>
    public static AdsAppAPI? Instance { get; private set; }

    public Task<Response> GetFtpCreds() => GetRemoteConfig(ControllerName, "ftp-creds");

    /// <summary>Asks for a remote value; an answer that cannot be read counts as a failed one.</summary>
    public async Task<Response> GetRemoteConfigOrFailure(string remoteName)
    {
        try
        {
            return await GetRemoteConfig(remoteName);
        }
        catch (JsonException)
        {
            const HttpResult Unreadable = HttpResult.DataProcessingError;
            return new Response(Unreadable, Unreadable.ToString(), body: null, isBase64Encoded: false, bytes: null);
        }
    }
}
