namespace Stage.Device;

/// <summary>
/// One web request. Set it up, <see cref="Send"/> it, and look at <see cref="Result"/> on later frames, or await
/// <see cref="Finished"/>. A failure is a result, never an exception. Disposing abandons a call that is under way.
/// </summary>
public sealed class HttpCall(string method, string address) : IDisposable
{
    private readonly CancellationTokenSource _abandon = new();
    private HttpAnswer _answer = new(HttpResult.InProgress);
    private volatile float _progress;

    public string Address => address;

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Sent as UTF-8, with any method, unless it is empty.</summary>
    public string? Body { get; set; }

    /// <summary>Seconds of real time after which the call ends with a connection error.</summary>
    public float TimeLimitSeconds { get; set; } = float.PositiveInfinity;

    public HttpResult Result => _answer.Result;

    /// <summary>The answer's text, also of an error status; empty when nothing came.</summary>
    public string Text => _answer.Text;

    public string? Error => _answer.Error;

    /// <summary>How much of the answer has come, from 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>Starts the call. Even a hopeless one ends on a later frame.</summary>
    public void Send() => Run().Forget();

    /// <summary>Completes when the call has ended; until then it reports the progress once a frame.</summary>
    public async Task Finished(Action<float>? reportProgress = null)
    {
        while (Result == HttpResult.InProgress)
        {
            reportProgress?.Invoke(Progress);
            await Frames.Next();
        }
    }

    public void Dispose() => _abandon.Cancel();

    private async Task Run()
    {
        try
        {
            var transport = DeviceServices.Current.Http;
            var headers = new Dictionary<string, string>(Headers);
            var body = Body;
            var mostAnswerBytes = Transfers.Current.MostAnswerBytes;
            _answer = await Transfers.Current.Run(address, TimeLimitSeconds, Ask, _abandon.Token);

            Task<HttpAnswer> Ask(Uri parsed, CancellationToken cancellation)
            {
                var question = new HttpQuestion(method, parsed, headers, body, mostAnswerBytes);
                return transport.Send(question, progress => _progress = progress, cancellation);
            }
        }
        catch (TransferException error)
        {
            _answer = new HttpAnswer(HttpResult.ConnectionError, Error: error.Message);
        }
        catch (Exception error)
        {
            // A transport that breaks its word must still not leave the caller waiting for ever. The message may
            // quote the address, whose path can hold a phone number, so only the kind of failure is logged.
            Log.Error($"A web request failed inside its transport: {error.GetType().Name}");
            _answer = new HttpAnswer(HttpResult.ConnectionError, Error: "The request failed inside its transport");
        }
    }
}
