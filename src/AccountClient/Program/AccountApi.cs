/*
 * Turns account calls into operations of one shared HttpWebClient. Initialize must come first,
 * with a server and an app id; after that each request passes through Call, which checks that the
 * client exists and runs the given lambda on it. Records travel as JSON bodies built by Carrying,
 * while calls for a signed-in player take their access token through Authorised. The SetTimespent
 * methods return no task, so their callers cannot learn the outcome.
 */
using AccountClient.DTO;
using AccountClient.Utility;
using Stage.Device;

namespace AccountClient.Program;

/// <summary>
/// The one way to the account backend. It interprets no answer. Before <see cref="Initialize"/>
/// every call's task fails.
/// </summary>
public static class AccountApi
{
    private const string CloudSave = "CloudSave";

    private static HttpWebClient? _httpClient;
    private static string _appId = "";

    /// <summary>
    /// Dropping the client makes Initialized false, so Initialize can run again after a reset. The
    /// app id may stay, since Initialize overwrites it before a new client exists.
    /// </summary>
    static AccountApi() => GameStatics.OnReset(() => (_httpClient, DownloadCloudSavesProgress) = (null, null));

    /// <summary>Raised each frame of a cloud download, for those who listened when it began.</summary>
    public static event Action<float>? DownloadCloudSavesProgress;

    public static bool Initialized => _httpClient is not null;

    public static void Initialize(string connectId, string appId)
    {
        Require(!string.IsNullOrEmpty(connectId), "AccountApi Ip not entered");
        Require(!string.IsNullOrEmpty(appId), "AccountApi appId not entered");
        // The fields are assigned only after all three checks, so a refused second call leaves the
        // working client and app id untouched.
        Require(!Initialized, "AccountApi has already been initialized");
        _appId = appId;
        _httpClient = new HttpWebClient(connectId);
    }

    public static void EnsureInitialize() => Require(Initialized, "AccountApi is not initialized");

    public static Task<Response> Login(LoginData loginData) => Call(client =>
    {
        // The log line gets the masked number and omits the one-time code, while the request
        // carries loginData whole.
        string phone = PhoneMask.Hide(loginData.phone);
        Log.Info($"Phone: {phone} Device_id: {loginData.device_id} App_id: {loginData.app_id}");
        return client.Login(Carrying("Login", loginData));
    });

    public static Task<Response> Regist(string phoneNumber) =>
        Call(client => client.Regist("Registration", phoneNumber));

    /// <summary>
    /// The number goes into the path as well as the JSON body; the overload above puts it in the
    /// path only.
    /// </summary>
    public static Task<Response> Regist(RequestHashOtpData requestHashOtpData) =>
        Call(client => client.Regist(Carrying("registration/otphash", requestHashOtpData), requestHashOtpData.phone));

    /// <summary>
    /// Stores nothing itself: TokenLifeHelper.GetRefreshedToken reads the new pair from the answer
    /// and saves it.
    /// </summary>
    public static Task<Response> Refresh(string refreshToken) =>
        Call(client => client.Refresh(new Request { apiName = "Refresh", refresh_token = refreshToken }));

    /// <summary>Sends nothing: it only looks at the token's expiry, a frame later.</summary>
    public static async Task<Response> SampleAuth(string accessToken)
    {
        EnsureInitialize();
        await Frames.Next();
        // An unreadable token has a null expiry, which compares as false, so it gives
        // ConnectionError just as an expired one does.
        HttpResult result = TokenLifeHelper.IsTokenAlive(accessToken) ? HttpResult.Success : HttpResult.ConnectionError;
        return new Response((int)result, "Access Token expired", body: null, isBase64Encoded: false);
    }

    public static Task<Response> GetRemoteConfig(string remoteName) =>
        Call(client => client.GetRemote("Remoteconfig", remoteName));

    /// <summary>
    /// Reaches the same endpoint as GetRemoteConfig, since GetHttpPath lower-cases the name, but
    /// keeps the body as it came instead of reducing it to a single value's text.
    /// </summary>
    public static Task<Response> GetPluginSettings(string remoteName) =>
        Call(client => client.GetPluginSettings("RemoteConfig", remoteName));

    public static Task<Response> GetRemoteServerConfig() =>
        Call(client => client.GetServerRemote("RemoteConfig/getremote-table"));

    /// <summary>
    /// The app id travels in the request's body property because GetCloudData uses that as the path
    /// argument.
    /// </summary>
    public static Task<Response> GetSave(string accessToken) =>
        Call(client => client.GetCloudData(Authorised(CloudSave, accessToken, _appId), DownloadCloudSavesProgress));

    /// <summary>
    /// Here the body is the save itself, so the app id is passed separately as the last part of the
    /// path.
    /// </summary>
    public static Task<Response> SetSave(string accessToken, string body) =>
        Call(client => client.SetCloudData(Authorised(CloudSave, accessToken, body), _appId));

    public static Task<Response> DeleteAccount(string accessToken) =>
        Call(client => client.DeleteAccount(Authorised("DeleteAccount", accessToken, _appId), _appId));

    public static Task<Response> SendStartData(StartUserData data) =>
        Call(client => client.SendStartData(Carrying("Registration/start-save-data", data)));

    public static void SetTimespentAllUsers(string appId, ulong minutes) =>
        PostTime("Analytics/timespent-all-users", new TimespentAllUsersData(appId, minutes));

    public static void SetTimespentAllApp(string phone, string appId, ulong seconds) =>
        PostTime("Analytics/timespent-user-app", new TimespentUserAllAppData(phone, appId, seconds));

    private static void PostTime(string apiName, object record) =>
        Call(client => client.SetTimespent(Carrying(apiName, record))).Forget();

    /// <summary>
    /// Being async, it turns the exception from EnsureInitialize into a failed task, which the
    /// caller meets on awaiting and not at the call.
    /// </summary>
    private static async Task<Response> Call(Func<HttpWebClient, Task<Response>> operation)
    {
        EnsureInitialize();
        return await operation(_httpClient!);
    }

    private static Request Carrying(string apiName, object record) =>
        new() { apiName = apiName, body = AccountJson.Write(record) };

    private static Request Authorised(string apiName, string accessToken, string body) =>
        new() { apiName = apiName, body = body, access_token = accessToken };

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(complaint);
        }
    }
}
