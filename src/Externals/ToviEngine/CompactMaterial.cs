using Stage.Rendering;

namespace Tovi.Engine;

/// <summary>A <see cref="CompactTexture"/> together with the look in which to draw it.</summary>
public class CompactMaterial : CompactTexture
{
    internal Look? _shader;

    public Look? Shader
    {
        get => _shader;
        set => _shader = value;
    }

    /// <summary>A new material with a new texture.</summary>
    public Material LoadMaterial() => new(Shader) { Texture = LoadTexture() };
}
