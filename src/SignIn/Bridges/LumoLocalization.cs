using Stage.Device;

namespace Velmar.Lumo;

/// <summary>Chooses Russian for a Russian device and English for any other, unless a choice was stored.</summary>
public sealed class LumoLocalization : Component
{
    private const string SavedGameSystemLang = "SavedGameSystemLang";

    internal LayerLanguage _localization = null!;

    static LumoLocalization() => GameStatics.OnReset(() => Instance = null);

    public static LumoLocalization? Instance { get; private set; }

    /// <param name="lang">The English name of any language.</param>
    public void SetCurrentLang(string lang)
    {
        ChangeLang(lang);
        Preferences.SetString(SavedGameSystemLang, lang);
    }

    protected override void OnCreated()
    {
        Entity.KeepAcrossLoads();
        Instance = this;
        ChangeLang(Preferences.GetString(SavedGameSystemLang, App.SystemLanguage));
    }

    private void ChangeLang(string lang) => SetLang(lang == "Russian" ? "Russian" : "English");

    private void SetLang(string name) => _localization.Current = name;
}
