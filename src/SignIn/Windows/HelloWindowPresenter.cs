using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Follows every successful sign-in.</summary>
public sealed class HelloWindowPresenter : WindowPresenter
{
    internal ControlGroup _canvasGroup = null!;
    internal ImagesCarousel _imagesCarousel = null!;
    internal CanvasButton _startButton = null!;

    public override void Enable()
    {
    }

    /// <param name="afterSignIn">Only sets this entry apart from the one that does nothing.</param>
    public void Enable(bool afterSignIn)
    {
        _imagesCarousel.Enable();
        _startButton.Clicked.Add(OnStartButtonClick);
        EnableCanvasGroup(_canvasGroup);
    }

    public override void Disable()
    {
        DisableCanvasGroup(_canvasGroup);
        _imagesCarousel.Disable();
        _startButton.Clicked.Remove(OnStartButtonClick);
    }

    private void OnStartButtonClick() => Disable();
}
