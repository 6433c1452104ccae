using System.Collections.Concurrent;

namespace Stage.Device;

/// <summary>A transport without sockets: it notes each question and answers from a function.</summary>
public sealed class RecordingHttp(Func<HttpQuestion, HttpAnswer> answer) : IHttpTransport
{
    private readonly ConcurrentQueue<HttpQuestion> _questions = [];

    public IReadOnlyCollection<HttpQuestion> Questions => _questions;

    public Task<HttpAnswer> Send(HttpQuestion question, Action<float> reportProgress, CancellationToken cancellation)
    {
        _questions.Enqueue(question);
        return Task.FromResult(answer(question));
    }
}
