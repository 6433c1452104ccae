namespace Stage.Device;

/// <summary>Stands in for a phone's ban on screenshots. A desktop cannot enforce one: the wish is only noted.</summary>
public sealed class SecureWindow : IPlugin
{
    public string ClassName => "com.tarvik.screenprotect.ScreenshotProtect";

    public bool IsSecure { get; private set; }

    public void Call(string method, params string[] arguments) => IsSecure = method switch
    {
        "SetSecureFlag" => true,
        "ClearSecureFlag" => false,
        _ => throw new MissingMethodException(ClassName, method),
    };
}
