namespace Stage.Rendering;

/// <summary>Shows a mesh with its material's texture and look.</summary>
public class MeshView : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The vertices are points of the world, wherever the entity is.</summary>
    public bool IsInWorldSpace { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override bool IsSeenThrough(Lens lens)
    {
        var bounds = IsInWorldSpace ? LocalBounds : Bounds;
        return Mesh is not null && lens.Sees(bounds.Center, bounds.Extents.Length(), ShownQueue);
    }

    protected override void Draw(Painter painter)
    {
        if (Mesh is not null)
        {
            painter.Mesh(Mesh, Material, IsInWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld);
        }
    }
}
