using Stage.Widgets;

/// <summary>Logs a text whenever the button on its entity is clicked.</summary>
public class SendButtonClickEvent : Component
{
    internal string _event = "";

    public void OnButtonPressed() => Log.Info(_event);

    protected override void OnCreated() => Require<Button>().AddListener(OnButtonPressed);
}
