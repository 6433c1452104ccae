using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Services.Tests.Device;

/// <summary>
/// Just enough of an FTP server on loopback to misbehave in the middle of a file: it lists one size for every file,
/// sends <see cref="SentBytes"/> of it, and then either holds the data connection open without a word or closes it.
/// </summary>
internal sealed class UnrulyFtpServer : IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    // The replies that depend on nothing but the command.
    private static readonly Dictionary<string, string> PlainReplies = new()
    {
        ["USER"] = "331 Password please",
        ["PASS"] = "230 In",
        ["SYST"] = "215 UNIX Type: L8",
        ["PWD"] = "257 \"/\"",
        ["TYPE"] = "200 Fine",
        ["OPTS"] = "200 Fine",
        ["NOOP"] = "200 Fine",
    };

    private readonly TcpListener _control = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _stop = new();
    private long _written;
    private volatile bool _isStalling;

    /// <param name="listedBytes">The size that the server gives for the file, or -1 to give none.</param>
    /// <param name="sentBytes">How much it sends, in zeros.</param>
    /// <param name="stallsAfterwards">Holds the data connection open after the last byte, in place of closing.</param>
    public UnrulyFtpServer(long listedBytes, long sentBytes, bool stallsAfterwards)
    {
        ListedBytes = listedBytes;
        SentBytes = sentBytes;
        StallsAfterwards = stallsAfterwards;
        _control.Start();

        // Off the game's frame loop, which the game's own awaits run on.
        Task.Run(Serve);
    }

    public long ListedBytes { get; }

    public long SentBytes { get; }

    public bool StallsAfterwards { get; }

    /// <summary>Host and port.</summary>
    public string Address => _control.LocalEndpoint.ToString()!;

    /// <summary>How much of the file has gone into the data connection; less when the reader gives up.</summary>
    public long WrittenBytes => Interlocked.Read(ref _written);

    /// <summary>The server has sent what it meant to and now says nothing; a frame need not wait for it.</summary>
    public bool IsStalling => _isStalling;

    public void Dispose()
    {
        _stop.Cancel();
        _control.Stop();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client = await _control.AcceptTcpClientAsync(_stop.Token);
            _ = Converse(client);
        }
    }

    /// <summary>Ends quietly when either side hangs up.</summary>
    private async Task Converse(TcpClient client)
    {
        try
        {
            using (client)
            {
                await Answer(client);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
            // The game gave up, or the test is over.
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var data = new TcpListener(IPAddress.Loopback, port: 0);
        data.Start();
        int dataPort = ((IPEndPoint)data.LocalEndpoint).Port;
        NetworkStream stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        await using var writer = new StreamWriter(stream, Encoding.ASCII) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync("220 Ready");
        while (await reader.ReadLineAsync(_stop.Token) is { } line)
        {
            string verb = line.Split(' ')[0].ToUpperInvariant();
            switch (verb)
            {
                case "PASV":
                    await writer.WriteLineAsync($"227 Passive (127,0,0,1,{dataPort >> 8},{dataPort & 0xff})");
                    break;
                case "EPSV":
                    await writer.WriteLineAsync($"229 Passive (|||{dataPort}|)");
                    break;
                case "SIZE" when ListedBytes >= 0:
                    await writer.WriteLineAsync($"213 {ListedBytes}");
                    break;
                case "RETR":
                    await writer.WriteLineAsync("150 Here it comes");
                    using (TcpClient transfer = await data.AcceptTcpClientAsync(_stop.Token))
                    {
                        await Send(transfer.GetStream());
                    }

                    await writer.WriteLineAsync("226 Done");
                    break;
                case "FEAT":
                    await writer.WriteLineAsync("211-Features:");
                    await writer.WriteLineAsync(" SIZE");
                    await writer.WriteLineAsync("211 End");
                    break;
                case "QUIT":
                    await writer.WriteLineAsync("221 Bye");
                    return;
                default:
                    await writer.WriteLineAsync(PlainReplies.GetValueOrDefault(verb, "502 Not here"));
                    break;
            }
        }
    }

    private async Task Send(NetworkStream stream)
    {
        byte[] zeros = new byte[ChunkBytes];
        for (long left = SentBytes; left > 0; left -= ChunkBytes)
        {
            int count = (int)Math.Min(left, ChunkBytes);
            await stream.WriteAsync(zeros.AsMemory(0, count), _stop.Token);
            Interlocked.Add(ref _written, count);
        }

        if (StallsAfterwards)
        {
            _isStalling = true;
            await Task.Delay(Timeout.Infinite, _stop.Token);
        }
    }
}
