using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>The language chosen for the sign-in windows, whose texts are in the game's own table.</summary>
public sealed class LayerLanguage : Component
{
    public event Action? Changed;

    public string Current
    {
        get;
        set
        {
            Localisation.Language = field = value;
            Changed?.Invoke();
        }
    } = "English";
}
