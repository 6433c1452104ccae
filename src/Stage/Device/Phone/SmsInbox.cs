namespace Stage.Device;

/// <summary>
/// Stands in for a phone's SMS retriever. A desktop gets no messages, unless something drops one into
/// <see cref="DropFile"/>, as the sandbox can.
/// </summary>
public sealed class SmsInbox : IPlugin
{
    private const string AppHash = "Mossle+Desk";
    private const float ListeningSeconds = 300;

    private (string Entity, string Method) _listener;
    private RoutineHandle? _listening;

    public string ClassName => "com.tvkg.smsretrieverplugin.SmsRetrieverPlugin";

    /// <summary>A file whose text is taken as a message, and which is then deleted. Empty for none.</summary>
    public string DropFile { get; init; } = "";

    public void Call(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case ("getAppHash", [var entity, var answer]):
                Tell((entity, answer), AppHash);
                break;
            case ("startSmsListener", [var entity, var answer]):
                _listener = (entity, answer);
                _listening?.Stop();
                _listening = Frames.Run(Listen(until: Clock.RealTime + ListeningSeconds));
                break;
            default:
                throw new MissingMethodException(ClassName, method);
        }
    }

    /// <summary>A message that comes while nobody listens is lost.</summary>
    public void Deliver(string message)
    {
        if (_listening is { IsRunning: true })
        {
            Tell(_listener, message);
        }
    }

    private static void Tell((string Entity, string Method) receiver, string text) =>
        Frames.Run(Frames.WaitThen(null, () => Entity.Find(receiver.Entity)?.Send(receiver.Method, text)));

    private IEnumerator Listen(float until)
    {
        while (Clock.RealTime < until)
        {
            yield return null;
            if (File.Exists(DropFile))
            {
                string message = File.ReadAllText(DropFile);
                File.Delete(DropFile);
                Deliver(message);
            }
        }
    }
}
