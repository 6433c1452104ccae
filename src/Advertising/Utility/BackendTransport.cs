using Stage.Device;
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>
/// The transport under the advertising and promotion facades: one call is one request, logged, never cached and never
/// retried. An HTTP failure comes back as the response's status.
/// </summary>
/// <param name="serverPath">Host and optional port, without a scheme.</param>
public abstract class BackendTransport<TResponse>(string serverPath)
    where TResponse : BackendResponse
{
    private const string RootApi = "/api";
    private const string ContentType = "Content-Type";
    private const string AppJson = "application/json";
    private const int TimeOut = 59;

    /// <summary>The action whose answer holds a password and so stays out of the log.</summary>
    private const string CredentialsAction = "ftp-creds";

    private readonly string _serverPath = serverPath;

    private enum RequestType
    {
        POST,
        GET,
        PUT,
    }

    /// <summary>Asks for one remote value. The body is the unquoted text, or null for an empty answer.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The answer is not one JSON value that reads as text.</exception>
    public async Task<TResponse> GetRemote(string apiName, string key)
    {
        var answer = await GetPluginSettings(apiName, key);
        return Respond(answer.statusCode, BackendJson.Read<string>(answer.body));
    }

    public Task<TResponse> GetRemote(BackendRequest request) => Send(RequestType.GET, request.api_name, request.body);

    public Task<TResponse> GetPluginSettings(string apiName, string key)
    {
        return Send(RequestType.GET, apiName, uploadBody: null, key.ToLowerInvariant());
    }

    public Task<TResponse> GetAppSettings(BackendRequest request)
    {
        return Send(RequestType.POST, request.api_name, request.body);
    }

    public Task<TResponse> GetFilePath(BackendRequest request) =>
        Send(RequestType.POST, request.api_name, request.body);

    /// <exception cref="TransferException">
    /// The address is unusable, or the file did not come whole within the time-out and the size allowed for files.
    /// </exception>
    public async Task<TResponse> GetBytesData(BackendRequest request)
    {
        Log.Info($"#WebClient# Web address: {request.api_name}");
        var bytes = await DownloadWithFTP(request.api_name, request.login, request.password);
        return Respond(HttpResult.Success, body: "", bytes);
    }

    /// <summary>Makes the layer's own response record.</summary>
    protected abstract TResponse Respond(HttpResult result, string? body, byte[]? bytes = null);

    private static Task<byte[]> DownloadWithFTP(string ftpUrl, string? userName, string? password)
    {
        if (!Uri.TryCreate(ftpUrl, UriKind.Absolute, out var address))
        {
            throw new TransferException($"Cant create uri: {ftpUrl}");
        }

        return Ftp.Download(address, userName, password, TimeOut, Transfers.Current.MostFileBytes);
    }

    private static HttpCall CreateWebRequest(string path, RequestType type, string? uploadBody)
    {
        return new HttpCall(type.ToString(), path)
        {
            Body = uploadBody,
            TimeLimitSeconds = TimeOut,
            Headers = { [ContentType] = AppJson },
        };
    }

    private static void TryShowRequestInfo(HttpCall webRequest, string method)
    {
        var text = method.EndsWith(CredentialsAction, StringComparison.OrdinalIgnoreCase) ? "" : webRequest.Text;
        Log.Info($"#WebClient# response {method} to {webRequest.Address} done {webRequest.Result}. Result: {text}");
        if (webRequest.Result != HttpResult.Success)
        {
            Log.Error($"#WebClient# Response {method} fail: {webRequest.Error}, {webRequest.Result}");
        }
    }

    private async Task<TResponse> Send(RequestType type, string apiName, string? uploadBody, string? apiData = null)
    {
        using var webRequest = CreateWebRequest(GetHttpPath(apiName, apiData), type, uploadBody);
        webRequest.Send();
        await webRequest.Finished();
        TryShowRequestInfo(webRequest, apiName);
        return Respond(webRequest.Result, webRequest.Text);
    }

    private string GetHttpPath(string apiName, string? apiData)
    {
        return $"https://{_serverPath}{RootApi}/{apiName.ToLowerInvariant()}/{apiData}";
    }
}
