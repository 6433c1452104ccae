using System.IO.Compression;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections.Features;

namespace Sandbox;

/// <summary>
/// An answer far longer than any backend's, as a broken or hostile server sends it: plain, or packed with gzip so
/// that it is small on the wire and vast once unpacked. It is made as it goes, so the sandbox holds none of it.
/// </summary>
/// <param name="bytes">How long the answer is, unpacked.</param>
/// <param name="isPacked">Whether it goes out gzip-compressed.</param>
public sealed class Flood(long bytes, bool isPacked) : IResult
{
    public const long Gibibyte = 1L << 30;

    private const int ChunkBytes = 64 * 1024;

    private long _sent;

    /// <summary>How much of the answer, unpacked, has been handed to the connection so far.</summary>
    public long SentBytes => Interlocked.Read(ref _sent);

    public async Task ExecuteAsync(HttpContext context)
    {
        HttpResponse response = context.Response;
        response.ContentType = "application/json";
        Socket? socket = context.Features.Get<IConnectionSocketFeature>()?.Socket;
        if (!isPacked)
        {
            await Pour(response.Body, socket, context.RequestAborted);
            return;
        }

        response.Headers.ContentEncoding = "gzip";
        await using var packed = new GZipStream(response.Body, CompressionLevel.Fastest, leaveOpen: true);
        await Pour(packed, socket, context.RequestAborted);
    }

    /// <summary>
    /// Whether the game has hung up. The web server takes writes to a closed connection without a word, and tells the
    /// request that it was aborted only later, on another thread; on a busy machine that leaves time to count
    /// gigabytes that never went out.
    /// </summary>
    private static bool HasHungUp(Socket? socket)
    {
        try
        {
            // A closed connection reads as ready with nothing to read.
            bool isClosed = socket?.Poll(0, SelectMode.SelectRead) == true && socket.Available == 0;
            return socket is { Connected: false } || isClosed;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return true;
        }
    }

    private async Task Pour(Stream body, Socket? socket, CancellationToken stop)
    {
        // Spaces are JSON that never comes to a value, and pack about a thousand to one.
        byte[] spaces = new byte[ChunkBytes];
        Array.Fill(spaces, (byte)' ');
        for (long left = bytes; left > 0; left -= ChunkBytes)
        {
            int count = (int)Math.Min(left, ChunkBytes);
            await body.WriteAsync(spaces.AsMemory(0, count), stop);
            if (HasHungUp(socket))
            {
                return;
            }

            Interlocked.Add(ref _sent, count);
        }
    }
}
