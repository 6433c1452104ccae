namespace Tovi.Mossle;

/// <summary>A placeholder that fills itself with a copy of a template.</summary>
public class MapSlot : Component
{
    internal Entity _template = null!;

    protected override void OnCreated() => _template.Clone(Transform).Transform.ResetLocal();
}
