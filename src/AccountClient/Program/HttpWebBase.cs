using Stage.Device;

namespace AccountClient.Program;

/// <summary>The steps of every request to the account backend. Nothing is cached or retried.</summary>
/// <param name="connectId">The server: a host with an optional port.</param>
public abstract class HttpWebBase(string connectId)
{
    private const string RootApi = "/api";
    private const string ContentType = "Content-Type";
    private const string AppJson = "application/json";
    private const int TimeOut = 59;

    private readonly string _ip = connectId;

    public enum RequestType
    {
        POST = 0,
        GET = 1,
        PUT = 2,
    }

    protected static HttpCall CreateWebRequest(
        string path, RequestType type, string? accessToken, string? uploadBody, bool timeOut)
    {
        var call = new HttpCall(type.ToString(), path) { Body = uploadBody, Headers = { [ContentType] = AppJson } };
        if (timeOut)
        {
            call.TimeLimitSeconds = TimeOut;
        }

        if (!string.IsNullOrEmpty(accessToken))
        {
            call.Headers["Authorization"] = "Bearer " + accessToken;
        }

        return call;
    }

    protected static Task WaitProccessing(HttpCall webRequest, Action<float>? progress) =>
        webRequest.Finished(progress);

    protected static void TryShowRequestInfo(HttpCall webRequest, string method)
    {
        if (webRequest.Result != HttpResult.Success)
        {
            Log.Info($"Response {method} fail: {webRequest.Error}, {webRequest.Result}");
        }
    }

    /// <summary>The argument keeps its slashes, since the name of a remote setting is several segments.</summary>
    protected string GetHttpPath(string apiName, string? apiData, bool api)
    {
        string argument = string.Join('/', (apiData ?? "").Split('/').Select(Uri.EscapeDataString));
        return $"https://{_ip}{(api ? RootApi : "")}/{apiName.ToLowerInvariant()}/{argument}";
    }
}
