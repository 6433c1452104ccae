using Stage.Widgets;

namespace EngineUi.Localization;

/// <summary>Shows a text of the table on the label beside it, with a value in place of every "{p}".</summary>
public class UiTextCodeLocalizer : Component
{
    internal string _localizedKey = "";

    private string _value = "";

    public virtual void Localize(string value)
    {
        _value = value;
        Require<Label>().Text = Localisation.Get(_localizedKey).Replace("{p}", value);
    }

    public void UpdateText() => Localize(_value);
}
