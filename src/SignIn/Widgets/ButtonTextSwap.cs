using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>Shows one of two texts on the button beside it, by whether that can be pressed.</summary>
public sealed class ButtonTextSwap : Component
{
    internal Entity _activeButtonText = null!;
    internal Entity _disabledButtonText = null!;

    private Button _button = null!;

    protected override void OnCreated() => _button = Require<Button>();

    protected override void Tick()
    {
        _activeButtonText.IsActive = _button.IsInteractive;
        _disabledButtonText.IsActive = !_button.IsInteractive;
    }
}
