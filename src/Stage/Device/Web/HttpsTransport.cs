using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Stage.Device;

/// <summary>Real requests over TLS. The server's certificate and name are always checked.</summary>
/// <param name="trusted">The one certificate to trust, in place of the system's authorities.</param>
public sealed class HttpsTransport(X509Certificate2? trusted = null) : IHttpTransport
{
    private const int ChunkBytes = 16 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly Lazy<HttpClient> _remote = new(() => CreateClient(trusted, useProxy: true));
    private readonly Lazy<HttpClient> _local = new(() => CreateClient(trusted, useProxy: false));

    public async Task<HttpAnswer> Send(
        HttpQuestion question,
        Action<float> reportProgress,
        CancellationToken cancellation)
    {
        var client = question.Address.IsLoopback ? _local.Value : _remote.Value;
        try
        {
            using var request = CreateRequest(question);
            using var response = await client.SendAsync(
                request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            byte[] body = await Read(response.Content, question.MostAnswerBytes, reportProgress, cancellation);
            return Interpret(response, body);
        }
        catch (InvalidDataException error)
        {
            return new HttpAnswer(HttpResult.DataProcessingError, Error: error.Message);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            return new HttpAnswer(HttpResult.ConnectionError, Error: error.GetBaseException().Message);
        }
        catch (FormatException)
        {
            // The exception's own message would quote the header, which may be a token.
            return new HttpAnswer(HttpResult.ConnectionError, Error: "A header cannot be sent");
        }
    }

    private static HttpClient CreateClient(X509Certificate2? trusted, bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.GZip,

            // An answer that is given up on, as one past its limit is, is not read on to its end to keep the
            // connection: a server that floods is cut off as soon as the game stops reading.
            MaxResponseDrainSize = 0,
        };
        if (trusted is not null)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { trusted },
            };
        }

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static HttpRequestMessage CreateRequest(HttpQuestion question)
    {
        // Content headers need content to hang on, so even a request without a body has an empty one.
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(question.Body ?? ""));
        var request = new HttpRequestMessage(new HttpMethod(question.Method), question.Address) { Content = content };
        foreach (var (name, value) in question.Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                content.Headers.Add(name, value);
            }
            else
            {
                request.Headers.Add(name, value);
            }
        }

        return request;
    }

    /// <summary>Reads the answer as it is unpacked, and stops at the limit, whatever length the server gave.</summary>
    /// <exception cref="InvalidDataException">The answer is longer than the limit, or cannot be unpacked.</exception>
    private static async Task<byte[]> Read(
        HttpContent content,
        long mostBytes,
        Action<float> reportProgress,
        CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > mostBytes)
        {
            throw TooLong(mostBytes);
        }

        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var collected = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            if (collected.Length + count > mostBytes)
            {
                throw TooLong(mostBytes);
            }

            collected.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var total)
            {
                reportProgress((float)collected.Length / total);
            }
        }

        return collected.ToArray();
    }

    private static InvalidDataException TooLong(long mostBytes) =>
        new($"The answer is longer than the {mostBytes} bytes allowed");

    private static HttpAnswer Interpret(HttpResponseMessage response, ReadOnlySpan<byte> body)
    {
        if (!response.IsSuccessStatusCode)
        {
            var status = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpAnswer(HttpResult.ProtocolError, Encoding.UTF8.GetString(body), status);
        }

        try
        {
            return new HttpAnswer(HttpResult.Success, StrictUtf8.GetString(body).TrimStart('\uFEFF'));
        }
        catch (DecoderFallbackException)
        {
            return new HttpAnswer(HttpResult.DataProcessingError, Error: "The answer is not UTF-8 text");
        }
    }
}
