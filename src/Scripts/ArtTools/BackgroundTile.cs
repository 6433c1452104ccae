using Stage.Rendering;

/// <summary>A piece of background with a sky that can be recoloured.</summary>
public sealed class BackgroundTile : Component
{
    internal Renderer _sky = null!;
    internal Renderer? _background;

    public void SetSkyColor(Color color) => _sky.OwnMaterial.Color = color;
}
