using Stage.Device;

namespace Velmar.Lumo;

/// <summary>
/// The bridge to the phone's SMS retriever, which answers by messages to this entity's name. A message's text holds a
/// code and is never logged.
/// </summary>
public sealed class SmsRetrieverManager : Component
{
    private const string HashCodePattern = "{code}%2E%0A";

    private IPlugin _smsRetrieverClass = null!;

    public event Action<string>? SmsReceived;

    /// <summary>
    /// What the backend must put in the SMS for the retriever to recognise it; empty until that is known.
    /// </summary>
    public string HashCode { get; private set; } = "";

    public void Construct()
    {
        _smsRetrieverClass = DeviceServices.Current.Plugin("com.tvkg.smsretrieverplugin.SmsRetrieverPlugin");
        _smsRetrieverClass.Call("getAppHash", Entity.Name, nameof(OnAppHashReceived));
    }

    public void ReloadRetriever()
    {
        _smsRetrieverClass.Call("startSmsListener", Entity.Name, nameof(OnSmsReceived));
        Log.Info("SMS Retriever: initialized listener.");
    }

    public void OnAppHashReceived(string hash)
    {
        HashCode = HashCodePattern + Uri.EscapeDataString(hash);
        Log.Info("SMS Retriever: hash generated. Hash: " + hash);
    }

    public void OnSmsReceived(string message)
    {
        SmsReceived?.Invoke(message);
        Log.Info("SMS Retriever: sms received.");
    }
}
