/*
 * Passes the code of a pressed key on to whoever listens to Clicked. Showing and hiding act on the
 * control group of the keys, while the key handlers stay attached from creation to destruction. It
 * starts out hidden.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>The keypad that the phone window and the code window share.</summary>
public sealed class CustomKeyboard : WindowPresenter
{
    internal KeyboardButton[] _buttons = [];
    internal ControlGroup _groupKeysCanvas = null!;

    public event Action<int>? Clicked;

    public override void Enable() => EnableCanvasGroup(_groupKeysCanvas);

    public override void Disable() => DisableCanvasGroup(_groupKeysCanvas);

    protected override bool CoversTheScreen => false;

    protected override void OnCreated()
    {
        Disable();
        Array.ForEach(_buttons, key => key.Clicked += OnClicked);
    }

    protected override void OnDestroyed() => Array.ForEach(_buttons, key => key.Clicked -= OnClicked);

    private void OnClicked(int code) => Clicked?.Invoke(code);
}
