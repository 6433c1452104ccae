/*
 * Maps each backend operation to an HTTP verb, a path and an optional body, and leaves the
 * exchange to Send. Send builds the call with the helpers of HttpWebBase, starts it, waits for it
 * and wraps the outcome in a Response, so callers must look at the status. GetRemote and
 * SetTimespent also alter the body once the answer is in.
 */
using System.Text.Json;
using AccountClient.DTO;
using Stage.Device;

namespace AccountClient.Program;

/// <summary>One operation for each endpoint of the account backend.</summary>
public sealed class HttpWebClient(string connectId) : HttpWebBase(connectId)
{
    public Task<Response> Login(Request request) => Send(RequestType.POST, request.apiName, body: request.body);

    public Task<Response> Regist(string apiName, string phone) => Send(RequestType.POST, apiName, phone);

    public Task<Response> Regist(Request request, string phone) =>
        Send(RequestType.POST, request.apiName, phone, body: request.body);

    /// <summary>
    /// The quotes make the body a bare JSON string. The token is not escaped, which suits a JSON
    /// Web Token: it consists of base64url characters and dots.
    /// </summary>
    public Task<Response> Refresh(Request request) =>
        Send(RequestType.POST, request.apiName, body: $"\"{request.refresh_token}\"");

    /// <summary>The body is the text of the one JSON string, number or boolean that came, or else null.</summary>
    public async Task<Response> GetRemote(string apiName, string key)
    {
        // GetHttpPath lower-cases the API name but not the argument, so the key is lowered here.
        Response response = await Send(RequestType.GET, apiName, key.ToLowerInvariant());
        response.body = ReadValue(response.body ?? "");
        return response;
    }

    public Task<Response> GetServerRemote(string apiName) => Send(RequestType.POST, apiName);

    public Task<Response> GetPluginSettings(string apiName, string key) =>
        Send(RequestType.GET, apiName, key.ToLowerInvariant());

    public Task<Response> SetCloudData(Request request, string key) =>
        Send(RequestType.PUT, request.apiName, key, request.access_token, request.body);

    /// <summary>
    /// The request's body becomes the path argument, so nothing is uploaded.
    /// </summary>
    public Task<Response> GetCloudData(Request request, Action<float>? progress) =>
        Send(RequestType.GET, request.apiName, request.body, request.access_token, progress: progress);

    public Task<Response> DeleteAccount(Request request, string key) =>
        Send(RequestType.POST, request.apiName, key, request.access_token);

    public Task<Response> SendStartData(Request request) => Send(RequestType.POST, request.apiName, body: request.body);

    public async Task<Response> SetTimespent(Request request)
    {
        // Without the API prefix the path reads /analytics/timespent-all-users/ and not
        // /api/analytics/timespent-all-users/.
        Response response = await Send(RequestType.POST, request.apiName, body: request.body, api: false);
        response.body = null;
        return response;
    }

    private static string? ReadValue(string json)
    {
        try
        {
            JsonElement value = JsonElement.Parse(json);
            // The string "on" loses its quotes, the number 5 gives "5", and true gives "True" with
            // a capital.
            return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null
                ? null
                : value.ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A null body arrives as empty text, which is not JSON and ends here. The response
            // keeps its status, so a success can have a null body.
            return null;
        }
    }

    /// <summary>
    /// Each operation gets the 59-second limit, cloud downloads included. With no argument the path
    /// ends in a slash, as in /api/login/.
    /// </summary>
    private async Task<Response> Send(
        RequestType type,
        string apiName,
        string? argument = null,
        string? accessToken = null,
        string? body = null,
        Action<float>? progress = null,
        bool api = true)
    {
        using HttpCall call = CreateWebRequest(GetHttpPath(apiName, argument, api), type, accessToken, body, true);
        call.Send();
        await WaitProccessing(call, progress);
        TryShowRequestInfo(call, apiName);
        // The text must be read before the using declaration disposes of the call on return.
        return new Response((int)call.Result, call.Result.ToString(), call.Text, isBase64Encoded: false);
    }
}
