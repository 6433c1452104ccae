using EngineDI.SceneObjectBinding;
using Stage.Widgets;
using Velmar.Lumo;

/// <summary>Shows the settings' account buttons only while the sign-in layer is on.</summary>
public sealed class LumoButtons : SceneObject
{
    internal Entity _lumoButton = null!;
    internal Entity _deleteAccountButton = null!;

    private LumoSignInHandlerUI? _lumoSignInHandlerUI;

    /// <summary>No sign-in window is in the way.</summary>
    public static bool ButtonsEnabled =>
        Entity.FindComponent<LumoSignInHandlerUI>() is not { IsAnyWindowEnabled: true };

    public void OnButtonClicked(Button button) => button.Clicked.Run();

    protected override void Begin() => _lumoSignInHandlerUI = LumoSignInHandlerUI.Instance;

    protected override void Tick()
    {
        bool isOffered = PreloadService.IsLayerOn && _lumoSignInHandlerUI is not null;
        _lumoButton.IsActive = isOffered;
        _deleteAccountButton.IsActive = isOffered && LumoAccessManager.IsSignedIn;
    }
}
