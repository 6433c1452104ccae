/*
 * Keeps raw digits in the input field and paints the masked number in a separate label. Each
 * change is cut to the mask's digit count, formatted by PhoneNumber and kept as Number, InputDone
 * and the visible length, which Tick uses for the caret. The pale colour is read once, so
 * OnCreated has to run before the first change.
 */
using Stage.Canvas;
using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>Shows the typed digits inside the phone mask, with the rest of the mask in a paler colour.</summary>
public sealed class PhoneNumberFormatting : Component, IInputFieldFormatting
{
    private const string Mask = PhoneNumber.PlaceholderText;

    internal TextField _inputField = null!;
    internal Label _placeholder = null!;
    internal Label _visibleText = null!;

    /// <summary>Lends its colour to the rest of the mask when there is no placeholder.</summary>
    internal Label _hiddenText = null!;
    internal bool _usePlaceholder;

    /// <summary>
    /// Eleven for this mask, the country code included.
    /// </summary>
    private readonly int _maxNumbersCount = PhoneNumber.DigitsOf(Mask).Length;
    private string _colorCode = "";
    private int _visibleTextLength;

    public string Number { get; private set; } = "";

    public bool InputDone { get; private set; }

    public void Clear() => _inputField.Text = "";

    protected override void OnCreated()
    {
        _inputField.Content = TextContent.Digits;
        if (_usePlaceholder)
        {
            _placeholder.Text = Mask;
        }

        Color pale = (_usePlaceholder ? _placeholder : _hiddenText).Color;
        // Each share from 0 to 1 becomes two hex digits, so 0.5 gives 128 and then 80.
        _colorCode = $"{Level(pale.R):X2}{Level(pale.G):X2}{Level(pale.B):X2}";
        _visibleText.Text = ColorText(_colorCode, Mask);

        static int Level(float share) => (int)MathF.Round(share * byte.MaxValue);
    }

    protected override void OnEnabled() => _inputField.Changed += OnValueChanged;

    protected override void OnDisabled() => _inputField.Changed -= OnValueChanged;

    protected override void Tick()
    {
        // Without a placeholder the label, pale rest included, stays hidden until a digit is
        // typed.
        if (!_usePlaceholder)
        {
            _visibleText.IsEnabled = _visibleTextLength != 0;
        }

        _inputField.CaretPosition = _visibleTextLength;
    }

    private static string ColorText(string color, string text) => $"<color=#{color}>{text}</color>";

    private void OnValueChanged(string newValue)
    {
        string digits = PhoneNumber.DigitsOf(newValue);
        if (digits.Length > _maxNumbersCount)
        {
            _inputField.Text = digits[.._maxNumbersCount];
            return;
        }

        InputDone = digits.Length == _maxNumbersCount;
        string formatted = PhoneNumber.FormatNumber(digits);
        // Taken from the formatted text because the first digit has become 7 there: typed 8912
        // shows +7 (912 and gives 7912.
        Number = PhoneNumber.DigitsOf(formatted);
        _visibleTextLength = formatted.Length;
        // For +7 (912 the length is 7, so the pale rest is ) 000-00-00.
        _visibleText.Text = formatted + ColorText(_colorCode, Mask[_visibleTextLength..]);
    }
}
