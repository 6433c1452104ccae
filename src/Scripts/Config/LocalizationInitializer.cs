using Stage.Device;
using Stage.Widgets;

namespace Tovi.Config;

/// <summary>Starts the game in the device's language if there are texts in it, and otherwise in Russian.</summary>
public sealed class LocalizationInitializer : Component
{
    protected override void OnCreated() =>
        Localisation.Language = Localisation.Languages.Contains(App.SystemLanguage) ? App.SystemLanguage : "Russian";
}
