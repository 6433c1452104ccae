namespace Stage.Widgets;

/// <summary>While enabled, keeps the label on its entity showing a key's text in the current language.</summary>
public sealed class LocalisedLabel(string key = "") : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = key;

    protected override void OnEnabled()
    {
        Localisation.Changed += Show;
        Show();
    }

    protected override void OnDisabled() => Localisation.Changed -= Show;

    private void Show()
    {
        if (IsActiveAndEnabled && Key != "")
        {
            Require<Label>().Text = Localisation.Get(Key);
        }
    }
}
