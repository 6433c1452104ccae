/*
 * Opens with its keypad through the overload that takes a callback; OnClicked then turns key codes
 * into the text of the field. Tick blinks a cursor for as long as that field is empty. Disable
 * takes the key handler off again, so each opening with a callback needs its Disable before the
 * next.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Takes a mobile number, which always begins with 7 and 9 whichever keys are pressed.</summary>
public sealed class SignInWindowPresenter : WindowPresenter
{
    private const int GuaranteedNineIndex = 1;

    internal ControlGroup _canvasGroup = null!;
    internal CanvasButton _closeButton = null!;
    internal TextField _inputField = null!;
    internal CustomKeyboard _keyboard = null!;
    internal CanvasImage _cursorIcon = null!;

    /// <summary>Game seconds between the cursor's blinks.</summary>
    internal float _displayTime = 0.6f;

    private float _lastDisplayTime;

    private Action? Closed { get; set; }

    /// <summary>Shows the window without its keypad.</summary>
    public override void Enable() => EnableCanvasGroup(_canvasGroup);

    public void Enable(Action? closeCallback)
    {
        _keyboard.Clicked += OnClicked;
        Enable();
        // Replaced at every such opening, even by null.
        Closed = closeCallback;
        _keyboard.Enable();
    }

    public override void Disable()
    {
        _keyboard.Clicked -= OnClicked;
        _keyboard.Disable();
        DisableCanvasGroup(_canvasGroup);
        // Runs before Clear, so the number is still in the field during the callback.
        Closed?.Invoke();
        Clear();
    }

    public void Clear() => _inputField.Text = "";

    protected override CanvasButton? BackKeyButton => _closeButton;

    protected override void OnCreated()
    {
        _keyboard ??= Entity.FindComponent<CustomKeyboard>()!;
        _closeButton.Clicked.Add(Disable);
    }

    protected override void Tick()
    {
        if (!Enabled)
        {
            return;
        }

        if (_inputField.Text != "")
        {
            // Any text puts the cursor out; blinking resumes once the field is empty again.
            _cursorIcon.IsEnabled = false;
            return;
        }

        _lastDisplayTime += Clock.Delta;
        // The cursor flips at the first tick past the limit, and the time beyond it is dropped.
        if (_lastDisplayTime > _displayTime)
        {
            _cursorIcon.IsEnabled = !_cursorIcon.IsEnabled;
            _lastDisplayTime = 0;
        }
    }

    protected override void OnDestroyed() => _closeButton.Clicked.Remove(Disable);

    private void OnClicked(int code)
    {
        string text = _inputField.Text;
        if (code == CustomKeyMapping.Backspace && text != "")
        {
            _inputField.Text = text[..^1];
        }
        else if (CustomKeyMapping.GetKey(code) is { } digit)
        {
            // The length decides the first two characters, not the key: pressing 5 three times
            // gives "7", "79", "795". Keys for which GetKey gives null never get here.
            _inputField.Text += text.Length switch
            {
                0 => "7",
                GuaranteedNineIndex => "9",
                _ => digit,
            };
        }
    }
}
