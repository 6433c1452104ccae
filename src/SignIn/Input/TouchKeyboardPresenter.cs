using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Holds the phone's own number pad open, for a window that has no <see cref="CustomKeyboard"/>.</summary>
public sealed class TouchKeyboardPresenter
{
    private SystemKeyboard? _keyboard;

    public void Construct() => _keyboard = new SystemKeyboard(IsNumberPad: true, ShowsInputLine: false);

    public void Update() => _keyboard?.IsActive = true;

    public void Disable() => _keyboard?.IsActive = false;
}
