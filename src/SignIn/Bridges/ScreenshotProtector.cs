using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Asks the phone to keep the account windows out of screenshots.</summary>
public sealed class ScreenshotProtector : Component
{
    private bool _screenshotsDisabled;

    public void TryDisableScreenshots() => Switch(isDisabled: true, "SetSecureFlag");

    public void TryEnableScreenshots() => Switch(isDisabled: false, "ClearSecureFlag");

    private void Switch(bool isDisabled, string call)
    {
        if (_screenshotsDisabled != isDisabled)
        {
            _screenshotsDisabled = isDisabled;
            DeviceServices.Current.Plugin("com.tarvik.screenprotect.ScreenshotProtect").Call(call);
        }
    }
}
