using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>
/// Fills a value into a label whose text names it in braces. Add it after a <see cref="LocalisedLabel"/>.
/// </summary>
public sealed class TextPlaceholder : Component
{
    internal Label _text = null!;
    internal string _placeholderText = "";

    private string _startText = "";
    private string? _value;

    public void ReplaceValue(string value)
    {
        _value = value;
        if (Get<LocalisedLabel>() is { } localised)
        {
            _startText = Localisation.Find(localised.Key) ?? _startText;
        }

        _text.Text = _startText.Replace($"{{{_placeholderText}}}", value);
    }

    protected override void OnCreated() => _startText = _text.Text;

    // The localised label writes the bare template whenever it is shown or the language changes.
    protected override void OnEnabled()
    {
        Localisation.Changed += Refill;
        Refill();
    }

    protected override void OnDisabled() => Localisation.Changed -= Refill;

    private void Refill()
    {
        if (_value is not null)
        {
            ReplaceValue(_value);
        }
    }
}
