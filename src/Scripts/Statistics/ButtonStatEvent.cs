using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Widgets;

namespace Tovi.Statistics;

/// <summary>Reports each click of the entity's button, by the entity's name unless it is given another.</summary>
public sealed class ButtonStatEvent : SceneObject
{
    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    public string ButtonName { get; set; } = "";

    public void OnButtonPressed() => StatsCollector.ButtonPush(ButtonName);

    protected override void OnCreated()
    {
        base.OnCreated();
        ButtonName = ButtonName.Length > 0 ? ButtonName : Entity.Name;
        Require<Button>().Clicked.AddIfMissing(OnButtonPressed);
    }
}
