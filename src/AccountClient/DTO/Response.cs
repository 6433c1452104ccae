using System.Text;
using Stage.Device;

namespace AccountClient.DTO;

/// <summary>The outcome of a call. Failures of the transport are outcomes too, never exceptions.</summary>
public sealed class Response(int statusCode, string reasonPhrase, string? body, bool isBase64Encoded)
{
    /// <summary>An <see cref="HttpResult"/>, not an HTTP status.</summary>
    public int statusCode { get; set; } = statusCode;

    public string reasonPhrase { get; set; } = reasonPhrase;

    public string? body { get; set; } = body;

    public bool isBase64Encoded { get; set; } = isBase64Encoded;

    public HttpResult Status => (HttpResult)statusCode;

    public bool IsSuccess => Status == HttpResult.Success;

    /// <summary>The body, decoded if it needs to be.</summary>
    public string? Text => isBase64Encoded ? Encoding.UTF8.GetString(Convert.FromBase64String(body ?? "")) : body;
}
