/*
 * Turns a press of its canvas button into Clicked with its own key code, which CustomKeyboard
 * passes on.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

public sealed class KeyboardButton : Component
{
    internal CanvasButton _button = null!;
    internal int _keyCode;

    public event Action<int>? Clicked;

    protected override void OnCreated() => _button.Clicked.Add(OnClicked);

    protected override void OnDestroyed() => _button.Clicked.Remove(OnClicked);

    private void OnClicked() => Clicked?.Invoke(_keyCode);
}
