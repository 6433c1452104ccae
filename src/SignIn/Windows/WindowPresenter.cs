using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>A sign-in window. Its entity stays active; it is shown and hidden through its group alone.</summary>
public abstract class WindowPresenter : Component
{
    public WindowType Type { get; internal init; }

    /// <summary>The window is shown. Not to be confused with <see cref="Component.IsEnabled"/>.</summary>
    public bool Enabled { get; set; }

    /// <summary>Shows the window, unless it needs arguments to open.</summary>
    public abstract void Enable();

    public abstract void Disable();

    protected void EnableCanvasGroup(ControlGroup canvasGroup)
    {
        canvasGroup.SetShown(true);
        Enabled = true;
    }

    protected void DisableCanvasGroup(ControlGroup canvasGroup)
    {
        canvasGroup.SetShown(false);
        Enabled = false;
    }
}
