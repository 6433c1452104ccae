using Stage.Canvas;
using Stage.Input;

namespace Velmar.Lumo;

/// <summary>
/// A sign-in window. Its entity stays active; it is shown and hidden through its group alone. While it is shown, the
/// back key presses its <see cref="BackKeyButton"/> when that is there to be pressed, and otherwise does nothing.
/// </summary>
public abstract class WindowPresenter : Component, IBackKeyLayer
{
    public WindowType Type { get; internal init; }

    /// <summary>The window is shown. Not to be confused with <see cref="Component.IsEnabled"/>.</summary>
    public bool Enabled { get; set; }

    /// <summary>Shows the window, unless it needs arguments to open.</summary>
    public abstract void Enable();

    public abstract void Disable();

    void IBackKeyLayer.OnBackKey()
    {
        if (BackKeyButton is { Answers: true } button)
        {
            button.Clicked.Run();
        }
    }

    /// <summary>The window's way out, if it has one: its close, cancel or back button.</summary>
    protected virtual CanvasButton? BackKeyButton => null;

    /// <summary>Cleared for a part of another window, which leaves the back key to that window.</summary>
    protected virtual bool CoversTheScreen => true;

    protected void EnableCanvasGroup(ControlGroup canvasGroup)
    {
        canvasGroup.SetShown(true);
        Enabled = true;
        if (CoversTheScreen)
        {
            World.Current.Input.LayerShown(this);
        }
    }

    protected void DisableCanvasGroup(ControlGroup canvasGroup)
    {
        canvasGroup.SetShown(false);
        Enabled = false;
        World.Current.Input.LayerHidden(this);
    }
}
