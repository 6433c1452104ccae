using Stage.Widgets;
using Tovi.Generic.Extensions;

namespace WidgetUi;

/// <summary>A label that joins Arabic letters while Arabic is the language.</summary>
public class InternationalLabel(string text = "") : Label(text)
{
    public static string CrossInternationalText(string value) =>
        value.IsNotEmpty() && Localisation.Language == "Arabic" ? ArabicShaper.Shape(value) : value;

    protected override string Prepare(string text) => CrossInternationalText(text);
}
