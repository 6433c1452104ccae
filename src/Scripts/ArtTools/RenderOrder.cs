using Stage.Rendering;

namespace Qel.FX;

public enum RenderQueue
{
    Background = 1000,
    Geometry = 2000,
    Transparent = 3000,
    Overlay = 4000,
}

/// <summary>Puts the material of the entity's renderer in a chosen place of the drawing order.</summary>
public sealed class RenderOrder : Component
{
    public RenderQueue RenderQueue { get; set; } = RenderQueue.Geometry;

    public int IndexShift { get; set; }

    public void UpdateRenderQueue()
    {
        if (Get<Renderer>() is { Material: not null } renderer)
        {
            renderer.OwnMaterial.Queue = (int)RenderQueue + IndexShift;
        }
    }

    protected override void Begin() => UpdateRenderQueue();
}
