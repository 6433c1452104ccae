namespace Stage.Device;

/// <summary>Carries one request to a server. It works off the frame loop and must not touch the game.</summary>
public interface IHttpTransport
{
    /// <summary>Gives an answer for every outcome but cancellation.</summary>
    Task<HttpAnswer> Send(HttpQuestion question, Action<float> reportProgress, CancellationToken cancellation);
}

/// <param name="MostAnswerBytes">A longer answer, counted after unpacking, is unreadable data.</param>
public sealed record HttpQuestion(
    string Method,
    Uri Address,
    IReadOnlyDictionary<string, string> Headers,
    string? Body,
    long MostAnswerBytes);

public sealed record HttpAnswer(HttpResult Result, string Text = "", string? Error = null);
