/*
 * Runs NetLogger against a real listener on the loopback address, through a good handshake, a
 * wrong answer and three failures to connect. The constructor lets the system choose a free port
 * and passes it to the logger. TryToConnect holds up the test thread until it has a result, so the
 * peer that answers lives on a thread of its own.
 */
using System.Net;
using System.Net.Sockets;
using Stage.Device;
using Tovi.NetLog;

namespace Scripts.Tests.Services;

public sealed class NetLoggerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly NetLogger _logger;

    public NetLoggerTests()
    {
        _listener.Start();
        // The port is known only after Start; until then the end point still says 0.
        int port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _logger = Entity.Create("Logger").Add(new NetLogger { _host = "127.0.0.1", _port = port });
    }

    public void Dispose()
    {
        _listener.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(NetLogger.HandshakeAnswer, null)]
    [InlineData("go away", "Wrong handshake!")]
    public void It_connects_only_when_asked_and_introduces_the_device(string answer, string? error)
    {
        // Stepping the world must not make the logger connect by itself.
        _world.Step(5);
        Assert.False(_listener.Pending());
        string[] heard = [];
        var developer = new Thread(() =>
        {
            using TcpClient peer = _listener.AcceptTcpClient();
            var reader = new BinaryReader(peer.GetStream());
            heard = [.. Enumerable.Range(0, 7).Select(_ => reader.ReadString())];
            new BinaryWriter(peer.GetStream()).Write(answer);
        });
        developer.Start();

        bool isIntroduced = _logger.TryToConnect();
        // Join comes before heard is read, so the peer has finished writing it. Seven strings are
        // read, but only the first three are compared.
        developer.Join();

        Assert.Equal(["hello", App.Identifier, App.Version], heard[..3]);
        Assert.Equal((error is null, error is null), (isIntroduced, _logger.Connected));
        Assert.Equal(error, _world.Messages(LogLevel.Error).SingleOrDefault());
    }

    [Fact]
    public void A_silent_peer_a_refusal_and_a_missing_host_each_leave_it_disconnected()
    {
        // The listener is open but nobody accepts, so the connection is made and the handshake
        // stays unanswered. Stopping the listener then turns the next try into a refusal, and the
        // messages are checked in this order.
        Assert.False(_logger.TryToConnect());
        _listener.Stop();
        Assert.False(_logger.TryToConnect());
        _logger._host = "";
        Assert.False(_logger.TryToConnect());

        Assert.False(_logger.Connected);
        Assert.Collection(
            _world.Messages(LogLevel.Error),
            message => Assert.StartsWith("Handshake error: ", message),
            message => Assert.StartsWith("Error connecting to 127.0.0.1:", message),
            message => Assert.StartsWith("Host not set", message));
    }
}
