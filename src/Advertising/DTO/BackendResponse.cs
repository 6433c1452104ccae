using Stage.Device;

namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>How a backend call ended. The HTTP status is not kept: callers only ask whether it succeeded.</summary>
public abstract class BackendResponse(
    HttpResult statusCode,
    string reasonPhrase,
    string? body,
    bool isBase64Encoded,
    byte[]? bytes)
{
    public HttpResult statusCode { get; } = statusCode;

    /// <summary>The name of <see cref="statusCode"/>.</summary>
    public string reasonPhrase { get; } = reasonPhrase;

    public string? body { get; } = body;

    public bool isBase64Encoded { get; } = isBase64Encoded;

    /// <summary>The file of an FTP download.</summary>
    public byte[]? bytes { get; } = bytes;

    public bool IsSuccess => statusCode == HttpResult.Success;

    /// <summary>The body as a record, or null when it is not JSON of that shape.</summary>
    public T? Read<T>()
        where T : class
    {
        return BackendJson.TryRead<T>(body);
    }
}
