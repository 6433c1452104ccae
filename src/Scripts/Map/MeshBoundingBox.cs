using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>Gives the entity's mesh fixed bounds in place of those of its vertices.</summary>
public sealed class MeshBoundingBox : Component
{
    internal Bounds _bounds;

    protected override void Begin() => Get<MeshView>()?.Mesh?.Bounds = _bounds;
}
