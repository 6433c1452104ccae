/*
 * Turns backend calls into requests for a transport, which sends them and makes the response.
 * Calls that name a controller go through Pack, the remote record calls pass a fixed controller
 * and a key, and the file download passes a full address. A derived class fixes the record types
 * and supplies the transport.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>The calls that the advertising and promotion backends share. Answers come back as they are.</summary>
public abstract class BackendFacade<TRequest, TResponse>
    where TRequest : BackendRequest, new()
    where TResponse : BackendResponse
{
    private readonly BackendTransport<TResponse> _webClient;

    /// <exception cref="InvalidOperationException">
    /// The server address or the application identifier is empty.
    /// </exception>
    protected BackendFacade(string serverPath, string appId, BackendTransport<TResponse> webClient)
    {
        // GetType gives the derived class, so the message reads, for example, "AdvertisementAPI Ip
        // not entered".
        if (string.IsNullOrEmpty(serverPath))
        {
            throw new InvalidOperationException($"{GetType().Name} Ip not entered");
        }

        if (string.IsNullOrEmpty(appId))
        {
            throw new InvalidOperationException($"{GetType().Name} appId not entered");
        }

        _webClient = webClient;
    }

    public bool Initialized => _webClient is not null;

    /// <summary>The body is the remote record's JSON.</summary>
    public Task<TResponse> GetRemoteSettings(string remoteName) =>
        _webClient.GetPluginSettings("RemoteConfig", remoteName);

    /// <inheritdoc cref="BackendTransport{TResponse}.GetRemote(string, string)"/>
    public Task<TResponse> GetRemoteConfig(string remoteName) => _webClient.GetRemote("Remoteconfig", remoteName);

    public Task<TResponse> GetRemoteConfig(string controllerName, string apiName, object? data = null)
    {
        // Goes out as GET and returns the body untouched, whereas the overload with only a remote
        // name unwraps a JSON string.
        return _webClient.GetRemote(Pack(controllerName, apiName, data));
    }

    public Task<TResponse> GetFilePath(string controllerName, string apiName, object data)
    {
        return _webClient.GetFilePath(Pack(controllerName, apiName, data));
    }

    public Task<TResponse> GetAppSettings(string controllerName, string apiName, object data)
    {
        // Sent as POST, unlike GetRemoteConfig with the same arguments.
        return _webClient.GetAppSettings(Pack(controllerName, apiName, data));
    }

    /// <inheritdoc cref="BackendTransport{TResponse}.GetBytesData"/>
    public Task<TResponse> GetBytesData(string? host, string filePath, string? login, string? password)
    {
        // Here api_name is a whole address, not controller and action, so host has to bring its
        // own scheme.
        return _webClient.GetBytesData(
            new TRequest { api_name = $"{host}/{filePath}", login = login, password = password });
    }

    /// <summary>
    /// "AdsApp" and "get-ads-sdk-settings" give "AdsApp/get-ads-sdk-settings", which the transport
    /// lower-cases for the path; null data gives a request with no body.
    /// </summary>
    private static TRequest Pack(string controllerName, string apiName, object? data)
    {
        return new TRequest
        {
            api_name = $"{controllerName}/{apiName}",
            body = data is null ? null : BackendJson.Write(data),
        };
    }
}
