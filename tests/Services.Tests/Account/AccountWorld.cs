/*
 * Runs the account code without a server: the constructor puts a recording transport in front of
 * `AccountApi`, and `Says` or `Answer` sets what it replies. Tests then step frames, directly or
 * through `Await`, and inspect `Questions` and `Events`.
 */
using System.Buffers.Text;
using System.Text;
using AccountClient.Program;
using Stage.Device;

namespace Services.Tests.Accounts;

/// <summary>An empty game whose account backend is a function.</summary>
internal sealed class AccountWorld : HeadlessHost
{
    private readonly RecordingHttp _http;

    public AccountWorld()
    {
        // The lambda reads `Answer` at each request, so a reply set later in a test still applies.
        // The transport is in place before `AccountApi` is initialized.
        DeviceServices.Current.Http = _http = new RecordingHttp(_ => Answer);
        AccountApi.Initialize("host.example", "com.Game");
    }

    public HttpAnswer Answer { get; set; } = new(HttpResult.Success);

    public IReadOnlyCollection<HttpQuestion> Questions => _http.Questions;

    public static AnalyticsEvent[] Events => [.. ((RecordingAnalytics)DeviceServices.Current.Analytics).Events];

    public static string Token(string payload) => $"e30.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(payload))}.x";

    /// <summary>
    /// Expiry is counted from the game's `Clock`, so a negative argument gives a token that has
    /// already expired.
    /// </summary>
    public static string Token(int secondsLeft) =>
        Token($$"""{"exp":{{new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() + secondsLeft}}}""");

    public void Says(string text) => Answer = new HttpAnswer(HttpResult.Success, text);

    public T Await<T>(Task<T> task)
    {
        StepUntil(() => task.IsCompleted);
        // The task is complete here, so this cannot block, and a failure is rethrown as itself,
        // not inside an `AggregateException`.
        return task.GetAwaiter().GetResult();
    }
}
