/*
 * Opens only through the overload that takes a callback, since the other one does nothing. OK runs
 * the callback and then closes the window, while cancel and the back key close it without a call.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Asks whether the account really is to be deleted.</summary>
public sealed class DeleteAccountWindowPresenter : WindowPresenter
{
    internal ControlGroup _canvasGroup = null!;
    internal CanvasButton _okButton = null!;
    internal CanvasButton _cancelButton = null!;

    private Action? _onDeleteAccount;

    public override void Enable()
    {
    }

    public void Enable(Action? onDeleteAccount)
    {
        EnableCanvasGroup(_canvasGroup);
        AnalyticsLumoService.SendAccountDeletionWindow();
        // Replaced at every opening, even by null, so that a callback from an earlier opening
        // cannot run.
        _onDeleteAccount = onDeleteAccount;
    }

    public override void Disable() => DisableCanvasGroup(_canvasGroup);

    protected override CanvasButton? BackKeyButton => _cancelButton;

    protected override void OnCreated()
    {
        _okButton.Clicked.Add(OnOkClicked);
        _cancelButton.Clicked.Add(Disable);
    }

    protected override void OnDestroyed()
    {
        _okButton.Clicked.Remove(OnOkClicked);
        _cancelButton.Clicked.Remove(Disable);
    }

    private void OnOkClicked()
    {
        _onDeleteAccount?.Invoke();
        Disable();
    }
}
