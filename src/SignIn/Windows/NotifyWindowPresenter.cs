/*
 * Shows and hides one group, and answers as an IInternetChecker by telling whether it is shown.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>A notice. Without a close button only code can close it.</summary>
public sealed class NotifyWindowPresenter : WindowPresenter, IInternetChecker
{
    internal ControlGroup _canvasGroup = null!;
    internal CanvasButton? _closeButton;

    /// <summary>
    /// True while the notice is up, so whoever waits for the connection must wait for false.
    /// </summary>
    public bool HasInternet => Enabled;

    public override void Enable() => EnableCanvasGroup(_canvasGroup);

    public override void Disable() => DisableCanvasGroup(_canvasGroup);

    protected override CanvasButton? BackKeyButton => _closeButton;

    protected override void OnCreated() => _closeButton?.Clicked.Add(Disable);

    protected override void OnDestroyed() => _closeButton?.Clicked.Remove(Disable);
}
