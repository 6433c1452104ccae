/*
 * Shows its group and keeps the image carousel enabled for as long as the window is up. The close
 * button is hooked up at creation and let go at destruction.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>What the settings' account button shows to a player who is signed in.</summary>
public sealed class LumoProfileWindow : WindowPresenter
{
    internal ControlGroup _canvasGroup = null!;
    internal ImagesCarousel _imagesCarousel = null!;
    internal CanvasButton? _closeButton;

    public override void Enable()
    {
        _imagesCarousel.Enable();
        EnableCanvasGroup(_canvasGroup);
    }

    public override void Disable()
    {
        DisableCanvasGroup(_canvasGroup);
        _imagesCarousel.Disable();
    }

    /// <summary>
    /// Without a close button the back key does nothing, and only code closes the window.
    /// </summary>
    protected override CanvasButton? BackKeyButton => _closeButton;

    protected override void OnCreated() => _closeButton?.Clicked.Add(Disable);

    protected override void OnDestroyed() => _closeButton?.Clicked.Remove(Disable);
}
