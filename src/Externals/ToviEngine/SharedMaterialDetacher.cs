using Stage.Rendering;

namespace Tovi.Engine;

/// <summary>Gives the renderer beside it a material of its own, for as long as this component lives.</summary>
public class SharedMaterialDetacher : Component
{
    [NotCloned]
    private Material? _materialCopy;

    protected override void OnCreated()
    {
        if (Get<Renderer>() is { } renderer)
        {
            renderer.Material = _materialCopy = renderer.Material?.Copy() ?? new Material();
        }
    }

    protected override void OnDestroyed() => _materialCopy?.Destroy();
}
