namespace Tovi.Mossle;

/// <summary>A place on the tile that gives its colours to the sky and the fog while the hero is near.</summary>
public sealed class Quad : Component
{
    internal Entity? _quadTemplate;

    public Color BgSkyColor { get; set; }

    public Color BgImgColor { get; set; }

    public Color FogColor { get; set; }

    protected override void Begin() => _quadTemplate?.Clone(Transform).Transform.ResetLocal();
}
