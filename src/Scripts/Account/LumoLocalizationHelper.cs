using Stage.Widgets;
using Velmar.Lumo;

/// <summary>Makes the game speak the sign-in layer's language, where there is such a layer.</summary>
public sealed class LumoLocalizationHelper : Component
{
    internal LayerLanguage? _localization;

    public void LocalizationChanged() => Localisation.Language = _localization?.Current ?? Localisation.Language;

    protected override void OnCreated() => LocalizationChanged();

    protected override void OnEnabled()
    {
        _localization?.Changed += LocalizationChanged;
        LocalizationChanged();
    }

    protected override void OnDisabled() => _localization?.Changed -= LocalizationChanged;
}
