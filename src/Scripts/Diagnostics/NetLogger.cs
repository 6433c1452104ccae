using System.Net.Sockets;
using Stage.Device;

namespace Tovi.NetLog;

/// <summary>
/// Introduces the device to a developer's machine over TCP, when asked to, and formats log lines for it.
/// </summary>
public sealed class NetLogger : Component
{
    public const string HandshakeAnswer = "welcome";

    internal string _host = "192.168.0.2";
    internal int _port = 9000;
    internal bool _sendCallStack = true;

    /// <summary>The game stands still while it waits for the connection or the answer.</summary>
    private const int PatienceMilliseconds = 1000;

    private readonly List<string> _logStrings = [];
    private TcpClient? _tcpClient;

    public bool Connected => _tcpClient is not null;

    public IReadOnlyList<string> LogStrings => _logStrings;

    public bool TryToConnect()
    {
        if (_host.Length == 0)
        {
            Log.Error("Host not set", this);
            return false;
        }

        Log.Info($"Connecting to: {_host}:{_port}");
        if (Connect() is { } stream && SayHello(stream))
        {
            return true;
        }

        Disconnect();
        return false;
    }

    public void Disconnect()
    {
        Log.Info($"Disconnecting from {_host}:{_port}");
        _tcpClient?.Dispose();
        _tcpClient = null;
    }

    public void ConsoleLog(string text, string stackTrace, LogLevel level)
    {
        char letter = level switch
        {
            LogLevel.Info => 'L',
            LogLevel.Warning => 'W',
            _ => 'E',
        };
        _logStrings.Add($"[{letter}] {text}" + (_sendCallStack ? "\n" + stackTrace : ""));
    }

    protected override void OnDestroyed() => _tcpClient?.Dispose();

    private static bool SayHello(NetworkStream stream)
    {
        try
        {
            MachineFacts machine = DeviceServices.Current.Machine;
            var writer = new BinaryWriter(stream);
            string[] greeting =
                ["hello", App.Identifier, App.Version, machine.Name, machine.Model, machine.Kind, machine.System];
            Array.ForEach(greeting, writer.Write);
            writer.Flush();
            if (new BinaryReader(stream).ReadString() == HandshakeAnswer)
            {
                return true;
            }

            Log.Error("Wrong handshake!");
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Error("Handshake error: " + failure);
        }

        return false;
    }

    private NetworkStream? Connect()
    {
        try
        {
            _tcpClient?.Dispose();
            _tcpClient = new TcpClient { ReceiveTimeout = PatienceMilliseconds, SendTimeout = PatienceMilliseconds };
            if (!_tcpClient.ConnectAsync(_host, _port).Wait(PatienceMilliseconds))
            {
                throw new TimeoutException("Failed to connect");
            }

            Log.Info("Connection succeeded");
            return _tcpClient.GetStream();
        }
        catch (Exception failure) when (failure is AggregateException or TimeoutException or ArgumentException)
        {
            Log.Error("Error connecting to " + _host + ":" + _port + ": " + failure.GetBaseException());
            return null;
        }
    }
}
