using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Sandbox;

// Headers sent one byte at a time, as a server at the end of a failing line sends them. The web server writes its
// headers in one piece, so this works on the connection below it, where the request is still bytes.
public abstract partial class Backend
{
    private const double SecondsPerTrickledByte = 1;

    /// <summary>The longest request line that is looked at; a longer one goes on unlooked at.</summary>
    private const int MostRequestLineBytes = 8 * 1024;

    /// <summary>A proper answer, whose headers alone take longer than any request may.</summary>
    private const string TrickledAnswer =
        "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 2\r\nConnection: close\r\n\r\n\"\"";

    private bool IsTrickling => _faults.Values.Any(fault => fault.TricklesHeaders);

    /// <summary>Answers a request that is to trickle, and hands every other one on to the web server.</summary>
    private async Task Screen(ConnectionContext connection, ConnectionDelegate next)
    {
        try
        {
            if (IsTrickling
                && await PeekRequestLine(connection.Transport.Input, connection.ConnectionClosed) is var (method, path)
                && FaultFor(path) is { TricklesHeaders: true })
            {
                // Its body, if it has one, is never read.
                _visits.Enqueue(new Visit(method, path, ""));
                await Trickle(connection);
                return;
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The game gave up, or the sandbox is stopping.
            return;
        }

        await next(connection);
    }

    /// <summary>Reads the request's first line without taking it, so that the web server still gets it whole.</summary>
    private static async Task<(string Method, string Path)?> PeekRequestLine(PipeReader input, CancellationToken stop)
    {
        while (true)
        {
            ReadResult read = await input.ReadAsync(stop);
            ReadOnlySequence<byte> buffer = read.Buffer;
            if (buffer.PositionOf((byte)'\n') is { } end)
            {
                string[] words = Encoding.ASCII.GetString(buffer.Slice(0, end)).TrimEnd('\r').Split(' ');
                input.AdvanceTo(buffer.Start);
                return words.Length == 3 ? (words[0], words[1].Split('?')[0]) : null;
            }

            if (read.IsCompleted || buffer.Length > MostRequestLineBytes)
            {
                input.AdvanceTo(buffer.Start);
                return null;
            }

            input.AdvanceTo(buffer.Start, buffer.End);
        }
    }

    /// <summary>Paced by <see cref="Now"/>, and held meanwhile, so that a manual clock can see it through.</summary>
    private async Task Trickle(ConnectionContext connection)
    {
        byte[] answer = Encoding.ASCII.GetBytes(TrickledAnswer);
        DateTime start = Now();
        _held[connection] = DateTime.MaxValue;
        try
        {
            for (int sent = 0; sent < answer.Length; sent++)
            {
                while (Now() < start.AddSeconds(sent * SecondsPerTrickledByte))
                {
                    await Task.Delay(HoldPollMilliseconds, connection.ConnectionClosed);
                }

                await connection.Transport.Output.WriteAsync(answer.AsMemory(sent, 1), connection.ConnectionClosed);
            }
        }
        finally
        {
            _held.TryRemove(connection, out _);
        }
    }
}
