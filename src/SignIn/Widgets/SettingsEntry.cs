using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>
/// A button of the game's settings that leads into the sign-in windows. It hides the button's entity, so it belongs on
/// another one.
/// </summary>
public abstract class SettingsEntry : Component
{
    internal Button _button = null!;

    private protected LumoSignInHandlerUI? _lumoSignInHandlerUI;

    protected virtual bool IsOffered => PreloadService.IsLayerOn && _lumoSignInHandlerUI is not null;

    public abstract void OnButtonClick();

    protected override void OnEnabled() => _button.Clicked.Add(OnButtonClick);

    protected override void Begin()
    {
        _lumoSignInHandlerUI = LumoSignInHandlerUI.Instance;
        Tick();
    }

    protected override void Tick() => _button.Entity.IsActive = IsOffered;

    protected override void OnDisabled() => _button.Clicked.Remove(OnButtonClick);
}
